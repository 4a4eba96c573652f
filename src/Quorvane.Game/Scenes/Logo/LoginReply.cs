using static Quorvane.Game.PacketKey;

namespace Quorvane.Game;

/// <summary>Takes a successful login's reply into the player state. A field that is missing or unreadable changes nothing.</summary>
static class LoginReply
{
    const int MaxMails = 100;

    public static void Send(Server.ResponseCallback callback) => Server.Instance.ReqLoginGame(Define.GetGameIdnr(), Define.GetLanguage(),
        Define._OSType, Define._gamePlayCount, Define._tournamentNo, Define._tournamentGroup, callback);

    /// <summary>Logs in again as a start would, without counting a play, for what the server holds now: the tournament that is
    /// running once an earlier one's reward is claimed.</summary>
    public static void Renew(Action onRenewed) => Send((isSuccess, errorCode, reply) =>
    {
        Define._isBlockAccount |= errorCode == (int)eErrorCode.eErrorCode_BlockAccount;
        if (!isSuccess)
            return;
        Define._arrMailbox.Clear();
        Apply(new Reply(reply));
        onRenewed();
    });

    public static void Apply(Reply reply)
    {
        CommonDefine._isNewBuildVersion |= reply.Int(NewBuildNo) > Define.BUILD_VERSION;
        Define._receivedMail = reply.Text(ReceivedMail) ?? Define._receivedMail;
        Define._arrMailbox.AddRange(reply.Rows("list").SelectMany(ReadMail).Take(MaxMails));
        if (reply.Int(TournamentType) is not { } type)
            return;
        Define._tournamentType = type;
        ApplyTournament(reply);
        ApplyAttendance(reply);
    }

    static void ApplyTournament(Reply reply)
    {
        Define.TakeTournamentClocks(reply);
        Define._tournamentReward = reply.Int(ExistRewardCnt) ?? Define._tournamentReward;
        if (reply.Milliseconds(InSettlementTime) is { } settlement)
        {
            Define._tournamentInSettlementTime = settlement == 0 ? 0 : DateTime.UnixEpoch.AddMilliseconds(settlement).ToBinary();
            if (settlement != 0)
                Define._tournamentTime = 0;
        }
        if (reply.Int(TournamentNo) is { } number && number != Define._tournamentNo)
        {
            (Define._tournamentGroup, Define._tournamentNo) = (Define.NoTournamentGroup, 0);
            Define.save_information(Define.Key_TournamentGroup, false);
            Define.save_information(Define.Key_TournamentNo, true);
        }
    }

    static void ApplyAttendance(Reply reply)
    {
        Define._rollbookCount = reply.Int(RollbookCount) ?? Define._rollbookCount;
        if (reply.Milliseconds(RollbookTime) is { } claimed)
            Define._rollbookGetTime = Define.GetMillisecondsToBinary(claimed).ToBinary();
    }

    static IEnumerable<iMailBox> ReadMail(Reply row)
    {
        if ((row.Milliseconds("a1"), row.Text("a2")?.Split('#'), row.Int("a3"), row.Int("a4")) is ({ } start, { } text, { } type, >= 0 and { } count))
            yield return new() { startTime = start, strTitle = text[0], strDesc = text.ElementAtOrDefault(1) ?? "", rewardType = type, rewardCount = count };
    }
}
