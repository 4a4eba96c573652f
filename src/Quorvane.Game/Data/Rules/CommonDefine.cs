namespace Quorvane.Game;

/// <summary>
/// The game's rules. A "GetLast" value is a tuning value with every bonus of the player's growth, computed afresh
/// on each call. Chances are in percent and times in seconds.
/// </summary>
public sealed partial class CommonDefine
{
    static readonly CommonDefine m_instance = new();

    static readonly Colour[] _transcendClr =
    [
        new(1, 1, 1), new(0.33f, 0.92f, 0.07f), new(0.31f, 0.68f, 1), new(1, 0.98f, 0.13f), new(1, 0.37f, 0),
        new(0, 1, 0.77f), new(0.76f, 0.5f, 1), new(1, 0.18f, 0.78f), new(1, 0, 0),
    ];

    static readonly int[] VideoCooltimes = [600, 600, 7200];

    /// <summary>The game server knows of a newer build.</summary>
    public static bool _isNewBuildVersion;

    /// <summary>What the lobby's camera sees; the dragons flying there stay inside it.</summary>
    public static (Vector2 Min, Vector2 Max) _cameraBounds;

    static CommonDefine() => FreshStart.OnBoot(() =>
    {
        _setting = new();
        _isNewBuildVersion = false;
        _cameraBounds = default;
        _factorAsep = 1;
        _teamBonusLv = 0;
        _timerLeaderboardUpdate = 0;
    });

    public static Setting _setting { get; private set; } = new();

    public static CommonDefine get() => m_instance;

    public static void Initialize() => _setting.LoadSetting();

    /// <summary>The id of the base dragon whose model and name a dragon bears.</summary>
    public static int GetDragonIndex(int id) =>
        id < DragonTable.FirstId ? id : DragonTable.FirstId + (id - DragonTable.FirstId) % DragonTable.ModelCount;

    /// <summary>Whole seconds since the tournament's settlement began.</summary>
    public static int GetSettlementTime() => int.CreateSaturating(Define.SecondsSince(Define._tournamentInSettlementTime));

    public int GetMaxVideoCooltime(int index) => VideoCooltimes[index];

    public Colour GetTranscendColor(int grade) => _transcendClr[grade];

    public int GetCurrentMineralCount() => Define._mineCount.Sum();

    /// <summary>Minerals from outside the mine must leave one place free.</summary>
    public static bool HasRoomForMinerals(int count) => get().GetCurrentMineralCount() + count < GetLastMaxMineralCount();

    public int GetCurrentClawCount() => Define._clawCount.Sum();

    static double Passive(int row) => PassiveTable.Bonus(row);

    static double Treasure(int row) => TreasureTable.Bonus(row);

    static double Relic(int id) => RelicTable.Instance.GetPoint02(id);

    /// <summary>A relic's second bonus as a factor: 1 when the relic is not owned.</summary>
    static double RelicFactor(int id) => Relic(id) is > 0 and var factor ? factor : 1;

    static double Raised(double value, double percent) => percent > 0 ? value + percent * value / 100 : value;

    /// <summary>A price or a health less a percentage, and never below 1.</summary>
    static double Reduced(double value, double percent) => Math.Max(percent > 0 ? value - percent * value / 100 : value, 1);
}
