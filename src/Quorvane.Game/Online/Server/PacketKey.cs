/*
 * Holds the field names that Server writes into its requests and Reply looks up in the answers.
 * The texts are the contract with the server and are compared with case, so a constant may be
 * renamed freely but its text may not.
 */
namespace Quorvane.Game;

/// <summary>The JSON keys of the game server's requests and replies.</summary>
public static class PacketKey
{
    /// <summary>
    /// The form field that carries the whole enciphered JSON, not a key inside it.
    /// </summary>
    public const string MSG = "MSG";
    /// <summary>
    /// Reply.Code reads the outcome from here, and only an int counts.
    /// </summary>
    public const string Result = "result";
    public const string OSType = "deviceType";
    public const string UserName = "UserName";
    public const string RemainEventTime = "RemainRankingEventTime";
    public const string ExistRewardCnt = "ExistRewardCnt";
    public const string BuildNo = "buildNo";
    public const string NewBuildNo = "newBuildNo";
    public const string Rank = "Rank";
    public const string Point = "Point";
    public const string RemainBattleTime = "RemainBattleTime";
    public const string RankForPercent = "RankForPercent";
    public const string PlayerGameID = "PlayerGameID";
    public const string GameData = "GameData";
    /// <summary>
    /// A save sends its two documents under this key and the next.
    /// </summary>
    public const string GameData1 = "GameData1";
    public const string GameData2 = "GameData2";
    public const string Group = "Group";
    public const string StageNo = "StageNo";
    public const string TournamentType = "TournamentType";
    public const string TournamentNo = "TournamentNo";
    public const string InSettlementTime = "InSettlementTime";
    public const string GamePlayCount = "GamePlayCount";
    public const string CurrentUTCTime = "CurrentUTCTime";
    public const string RollbookCount = "RbookCnt";
    public const string RollbookTime = "RbookTime";
    public const string ReceivedMail = "ReceivedMail";
    public const string MailID = "MailID";
    public const string Language = "Language";
}
