/*
 * Gives each kind of server call a typed method that packs its arguments into a dictionary under
 * the PacketKey names. Request then queues it, and SendRequest turns it into enciphered JSON.
 * Calls made through RequestQuietly first switch off the error notice. A callback can run before
 * the method returns, with failure, when the network is unreachable or the account is blocked; a
 * null callback is allowed.
 */
using System.Globalization;
using static Quorvane.Game.PacketKey;

namespace Quorvane.Game;

public sealed partial class Server
{
    /// <summary>A packet's path on the server is its name in lower case.</summary>
    public enum PacketType
    {
        /// <summary>
        /// GetUrl builds the path from the member's name, here "/savegamedatanew", so renaming a
        /// member changes where its request goes.
        /// </summary>
        SaveGameDataNew,
        LoadGameDataNew,
        LoadGameData,
        LoginGame,
        MailGet,
        GetCurrentUTCTime,
        RankingRegistration,
        RankingViewInfo,
        RankingBattleEnded,
        RankingReceiveReward,
        GetCurrentUTCTimeExt,
        GetRollbookReward,
    }

    /// <summary>
    /// CloudChoice.Send passes the two documents from CloudSave.Write, in that order.
    /// </summary>
    public void ReqSaveGameData(string gameid, string data1, string data2, ResponseCallback? callback) =>
        Request(PacketType.SaveGameDataNew, new() { [PlayerGameID] = gameid, [GameData1] = data1, [GameData2] = data2 }, callback);

    public void ReqLoadGameData(string gameid, ResponseCallback? callback) =>
        Request(PacketType.LoadGameDataNew, new() { [PlayerGameID] = gameid }, callback);

    /// <summary>
    /// Sends the same body as ReqLoadGameData; the packet type alone, and so the path, tells them
    /// apart.
    /// </summary>
    public void ReqLoadGameDataLegacy(string gameid, ResponseCallback? callback) =>
        Request(PacketType.LoadGameData, new() { [PlayerGameID] = gameid }, callback);

    /// <summary>
    /// The counts and numbers go out as JSON numbers, but the device type as a text of digits. The
    /// build number here is BUILD_VERSION, while the time requests send _version under the same
    /// key.
    /// </summary>
    public void ReqLoginGame(string gameid, string strLanguage, eTYPE_OS deviceType, int gameCnt, int tournamentNo, int groupNo, ResponseCallback? callback) =>
        RequestQuietly(PacketType.LoginGame, new()
        {
            [OSType] = Digits(deviceType),
            [PlayerGameID] = gameid,
            [Language] = strLanguage,
            [BuildNo] = Define.BUILD_VERSION,
            [GamePlayCount] = gameCnt,
            [TournamentNo] = tournamentNo,
            [Group] = groupNo,
        }, callback);

    public void ReqMailGet(string gameid, string mailid, ResponseCallback? callback) =>
        Request(PacketType.MailGet, new() { [PlayerGameID] = gameid, [MailID] = mailid }, callback);

    public void ReqGetCurrentUTCTime(ResponseCallback? callback) =>
        RequestQuietly(PacketType.GetCurrentUTCTime, new() { [BuildNo] = Define._version }, callback);

    public void ReqGetCurrentUTCTimeExt(string gameid, ResponseCallback? callback) =>
        RequestQuietly(PacketType.GetCurrentUTCTimeExt, new() { [BuildNo] = Define._version, [PlayerGameID] = gameid }, callback);

    public void ReqRankingRegistration(string gameid, string username, eTYPE_OS deviceType, int stageNo, ResponseCallback? callback) =>
        Request(PacketType.RankingRegistration, new()
        {
            [OSType] = Digits(deviceType),
            [PlayerGameID] = gameid,
            [UserName] = username,
            [StageNo] = stageNo,
        }, callback);

    public void ReqRankingViewInfo(string gameid, int groupNo, ResponseCallback? callback) =>
        Request(PacketType.RankingViewInfo, new() { [PlayerGameID] = gameid, [Group] = groupNo }, callback);

    public void ReqRankingBattleEnded(string gameid, int groupNo, int point, ResponseCallback? callback) =>
        Request(PacketType.RankingBattleEnded, new() { [PlayerGameID] = gameid, [Group] = groupNo, [Point] = point }, callback);

    public void ReqRankingReceiveReward(string gameid, int groupNo, ResponseCallback? callback) =>
        Request(PacketType.RankingReceiveReward, new() { [PlayerGameID] = gameid, [Group] = groupNo }, callback);

    public void ReqGetRollbookReward(string gameid, ResponseCallback? callback) =>
        Request(PacketType.GetRollbookReward, new() { [PlayerGameID] = gameid }, callback);

    void RequestQuietly(PacketType type, Dictionary<string, object?> dic_params, ResponseCallback? callback)
    {
        // Must come before Request, which may start the transfer at once. The flag is static and
        // shared with the code that reports errors, not stored with the request.
        _isMessageboxError = false;
        Request(type, dic_params, callback);
    }

    /// <summary>
    /// The cast matters: the serializer would write the enum itself by name. A member with the
    /// value 2 goes out as "2".
    /// </summary>
    static string Digits(eTYPE_OS deviceType) => ((int)deviceType).ToString(CultureInfo.InvariantCulture);
}
