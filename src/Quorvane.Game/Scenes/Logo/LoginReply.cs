using static Quorvane.Game.PacketKey;

namespace Quorvane.Game;

/// <summary>Takes a successful login's reply into the player state. A field that is missing or unreadable changes nothing.</summary>
static class LoginReply
{
    const int MaxMails = 100;

    /// <summary>The UTC day of the last login taken in, which brought that day's tournament and mail.</summary>
    static DateTime s_day;

    static bool s_isRenewing;

    static LoginReply() => FreshStart.OnBoot(() => (s_day, s_isRenewing) = (default, false));

    /// <summary>The server needs this long after midnight to open a tournament.</summary>
    public static readonly TimeSpan TournamentOpening = TimeSpan.FromMinutes(10);

    /// <summary>The server has opened a day since the last login, and has that day's tournament and mail to tell of.</summary>
    public static bool IsStale => Define.GetCurrentTime() is var now && s_day != now.Date && now.TimeOfDay > TournamentOpening;

    public static void Send(Server.ResponseCallback callback) => Server.Instance.ReqLoginGame(Define.GetGameIdnr(), Define.GetLanguage(),
        Define._OSType, Define._gamePlayCount, Define._tournamentNo, Define._tournamentGroup, callback);

    /// <summary>Logs in again as a start would, without counting a play, for what the server holds now: the tournament that is
    /// running once an earlier one's reward is claimed.</summary>
    public static void Renew(Action onRenewed)
    {
        if (s_isRenewing)
            return;
        s_isRenewing = true;
        Send((isSuccess, errorCode, reply) =>
        {
            s_isRenewing = false;
            Define._isBlockAccount |= errorCode == (int)eErrorCode.eErrorCode_BlockAccount;
            if (!isSuccess)
                return;
            Define._arrMailbox.Clear();
            Apply(new Reply(reply));
            onRenewed();
        });
    }

    public static void Apply(Reply reply)
    {
        s_day = Define.GetCurrentTime().Date;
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
