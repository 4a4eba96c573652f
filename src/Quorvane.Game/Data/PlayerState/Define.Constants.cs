/*
 * Holds the fixed limits, unlock stages, durations and event days that the rest of the game
 * compares its state with. The const values are copied into any assembly that uses them when it is
 * compiled, so a change needs those rebuilt too, while the static readonly ones are worked out
 * when the class is initialised.
 */
namespace Quorvane.Game;

public sealed partial class Define
{
    public const int BUILD_VERSION = 440;

    /// <summary>Major and minor, from the build's version.</summary>
    public static readonly string AppVersion = typeof(Define).Assembly.GetName().Version is { } version ? $"{version.Major}.{version.Minor}" : "";
    /// <summary>
    /// Must stay below AppVersion: static fields are initialised in the order they are written, and
    /// above it this would read null and hold only the prefix.
    /// </summary>
    public static readonly string VersionText = "Ver " + AppVersion;

    public const int app_idnr = 7_140_445;
    public const string app_bundle_idnr = "game.quorvane";
    public const float target_screen_width = 640;
    public const float target_screen_height = 1136;

    public const int MaxStage = 10000;
    public const int MaxRelicLv = 900;
    public const int MaxStageRanking = 1700;
    public const int MaxPuzzleDayResetCount = 10;
    public const int RuneUnlockStage = 5001;
    public const int CubeUnlockStage = 1001;
    public const int OpenMineralTreeStage = 200;

    /// <summary>The value of <see cref="_tournamentGroup"/> for a player who has not registered.</summary>
    public const int NoTournamentGroup = 9999;

    // Durations in seconds.
    public const int MaxMailLimitTime = 604800;
    public const int MaxRouletteSpinTime = 1200;
    public const int MaxSortieTimeLow = 1800;
    /// <summary>
    /// A full day, 48 times the low limit of half an hour.
    /// </summary>
    public const int MaxSortieTimeHigh = 86400;
    public const int MaxOfflineTime = 1800;
    public const int MaxSettlementTime = 3600;
    public const int MaxEvolutionBonusTime = 1800;
    public const int MaxSpecialMineShop = 1800;

    /// <summary>The temple's event days.</summary>
    public static readonly IReadOnlyList<DayOfWeek> _weekStgEvent = [DayOfWeek.Tuesday, DayOfWeek.Thursday, DayOfWeek.Saturday];

    public static readonly IReadOnlyList<DayOfWeek> _tournamentDayOfWeek = [DayOfWeek.Monday, DayOfWeek.Thursday];
}
