namespace Quorvane.Game;

// What is known only while the game runs, and never saved.
public sealed partial class Define
{
    /// <summary>The game server has answered a login or a time request. Not the games service's sign-in, which is <see cref="IsSignedInToGames"/>.</summary>
    public static bool _isLogined;
    public static bool _isBlockAccount;

    /// <summary>Play is interrupted by a video, a help popup or the game's exit.</summary>
    public static bool _isPause;

    /// <summary>The current scene runs and accepts play.</summary>
    public static bool _isAppReady;
    public static bool _appstarted;
    public static bool _isApplicationQuit;

    public static readonly eTYPE_OS _OSType = eTYPE_OS.ANDROID;
    public static readonly int screenwidth = Screen.Width;
    public static readonly int screenheight = Screen.Height;

    public static readonly List<iMailBox> _arrMailbox = [];

    /// <summary>The ids of the mails already claimed, joined by commas.</summary>
    public static string _receivedMail = "";

    public static readonly List<iTournament> _arrTournamentUser = [];
    public static int _tournamentType;
    public static int _tournamentReward;
    public static int _tournamentPoint;
    public static long _tournamentInSettlementTime;

    /// <summary>When the tournament ends.</summary>
    public static Deadline _tournamentEnd;

    /// <summary>When the next tournament battle may start.</summary>
    public static Deadline _tournamentBattleDue;

    /// <summary>Seconds until the tournament ends.</summary>
    public static float _tournamentTime
    {
        get => (float)_tournamentEnd.SecondsLeft;
        set => _tournamentEnd = Deadline.In(value);
    }

    /// <summary>Seconds until the next tournament battle may start.</summary>
    public static float _tournamentBattleRemainTime
    {
        get => (float)_tournamentBattleDue.SecondsLeft;
        set => _tournamentBattleDue = Deadline.In(value);
    }

    /// <summary>The one place where a reply sets the arena's clocks; a field that it lacks leaves its clock as it was.</summary>
    public static void TakeTournamentClocks(Reply reply)
    {
        if (reply.Int(PacketKey.RemainEventTime) is { } eventLeft)
            _tournamentTime = eventLeft;
        if (reply.Int(PacketKey.RemainBattleTime) is { } battleWait)
            _tournamentBattleRemainTime = battleWait;
    }

    public static int _rollbookCount;
    public static long _rollbookGetTime;

    static void ResetSession()
    {
        _isLogined = _isBlockAccount = _isPause = _isAppReady = _appstarted = _isApplicationQuit = false;
        _arrMailbox.Clear();
        _receivedMail = "";
        _rollbookGetTime = _rollbookCount = _tournamentPoint = 0;
        ForgetTournament();
    }

    static void ForgetTournament()
    {
        _arrTournamentUser.Clear();
        _tournamentInSettlementTime = _tournamentType = _tournamentReward = 0;
        _tournamentEnd = default;
        _tournamentBattleDue = Deadline.Never;
    }
}
