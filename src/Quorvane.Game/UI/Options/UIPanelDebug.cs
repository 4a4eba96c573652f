/*
 * Lists growth values as captioned lines, each read through a delegate. Build walks Lines once,
 * lays out a caption and a value label for each entry, and keeps the label with its reader in
 * m_values. OnBecomeActive runs the readers, so the numbers are renewed when the panel becomes
 * active and stand still while it is open. Captions and units, by contrast, are fixed during
 * Build.
 */
using static Quorvane.Game.CommonDefine;

namespace Quorvane.Game;

/// <summary>A developer's sheet of the values that the player's growth adds up to. Nothing in the game opens it.</summary>
public sealed class UIPanelDebug : UIPanelBasic
{
    const float LineHeight = 29;

    readonly List<(Label Label, Func<string> Read)> m_values = [];
    Button m_btnExit = null!;

    /// <summary>
    /// Each read of this property makes the list anew, with the captions and the Seconds unit in
    /// the language set at that moment.
    /// </summary>
    static (string Caption, Func<string> Read)[] Lines =>
    [
        Line("DebugAttack", GetLastAttPersent, "%"),
        Line("DebugGold", GetLastCoinPersent, "%"),
        Line("StatCritical", () => GetLastCriticalProb(stone: 0), "%"),
        Line("DebugCriticalDamage", GetLastCriticalDamage, "%"),
        Line("DebugLaunchTime", () => GetLastAutoFireTime(), Seconds),
        Line("DebugSpeed", () => GetLastMoveSpeedPersent(), "%"),
        Line("DebugPieceChance", () => GetLastPieceProb(), "%"),
        Line("DebugDoublePieceChance", () => GetLastPieceDoubleProb(), "%"),
        Line("DebugEnemyHealth", GetLastEnemyHealthPersent, "%"),
        Line("DebugSuperLevelUp", () => GetLastSuperReinforceProb(), "%"),
        Line("DebugDiscount", GetLastDragonReinforceCostPersent, "%"),
        Line("DebugRandomBoxTime", () => GetLastRandomBoxTime(), Seconds),
        Line("DebugRouletteTime", () => GetLastMaxRouletteTime(), Seconds),
        Line("DebugMineEnergy", () => GetLastMaxMineEnergy()),
        Line("DebugMineTime", () => GetLastMineTime(), Seconds),
        Line("DebugMineralSpace", () => GetLastMaxMineralCount()),
        Line("DebugSuperMerge", () => GetLastSuperMineralBlend(), "%"),
        Line("FieldEnergy", () => GetLastMaxFoodEnergy()),
        Line("DebugFoodTime", () => GetLastMaxFoodEnergyTime(), Seconds),
        Line("DebugDoubleFood", () => GetLastFoodDoubleHitProb(), "%"),
        .. Enumerable.Range(0, SkillTable.ElementCount).Select(skill => Line("DebugSkillChance", () => GetLastSkillExecuteProb(skill), "%", skill)),
        .. SkillFactors.Select((factor, skill) => Line("DebugSkillFactor", factor, "", skill)),
    ];

    /// <summary>
    /// The position in this array is the skill number, which picks the name in the caption, so a
    /// factor moved to another place would appear under the wrong skill.
    /// </summary>
    static Func<double>[] SkillFactors =>
    [
        GetLastPoisonFieldAttFactor, GetLastFrameStormAttFactor, GetLastIceStrikeAttFactor, GetLastDarkExplosionAttFactor, GetLastLightningShockAttFactor,
    ];

    static string Seconds => Localization.Get("Second");

    internal static UIPanelDebug Build() => Kit.Popup<UIPanelDebug>("DebugTitle", 616, 980, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        foreach (var (index, (caption, read)) in Lines.Index())
        {
            // Lines are 29 apart and start 34 below the top, so index 3 lies at Top - 34 - 87 =
            // Top - 121. Nothing here scrolls, so added lines must still fit the popup's height.
            var line = popup.Body.Group(popup.Width - 28, LineHeight).At(0, popup.Top - 34 - index * LineHeight);
            if (index % 2 == 0)
                line.Add(new Block { Colour = Theme.Plum.Faded(0.1f), CornerRadius = 8 });
            line.Text(Theme.Body.Sized(19).Left, 380, LineHeight, caption).At(-78, 0);
            panel.m_values.Add((line.Text(Theme.Gain.Sized(19).Right, 150, LineHeight).At(193, 0), read));
        }
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, Close);

    protected override void OnBecomeActive() => m_values.ForEach(value => value.Label.Text = value.Read());

    /// <summary>
    /// The caption is resolved at once, but value runs only when the returned delegate is called.
    /// Skill 3 looks up "SkillName03" and puts that name into the caption's format, while a null
    /// skill takes the caption as it is.
    /// </summary>
    static (string, Func<string>) Line(string key, Func<double> value, string unit = "", int? skill = null) => (
        skill is null ? Localization.Get(key) : Localization.Format(key, Localization.Get($"SkillName{skill:00}")),
        () => UIPanelPassiveContent.toExpAlphabet(value()) + unit);
}
