/*
 * Draws the skill, passive and treasure tabs locked, partly levelled and at their maximum. InTab
 * opens a tab over a described save and then runs an optional play step; RelicShots builds on it
 * too, and OptionShots borrows ScrollToEnd. Skilled, Midway and WithRunes describe the saves in
 * between.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The skill, passive and treasure tabs.</summary>
static class UpgradeShots
{
    public static IEnumerable<Shot> All =>
    [
        InTab("PanelSkill-locked", eTabWindow.Skill, save => save),
        InTab("PanelSkill", eTabWindow.Skill, Skilled),
        InTab("PanelSkill-late", eTabWindow.Skill, Skilled, game => game.PointOf("06/m_btnInfo")),
        InTab("PanelSkill-info", eTabWindow.Skill, Skilled, game => game.Tap("02/m_btnInfo")),
        InTab("PanelSkill-max", eTabWindow.Skill, save => save.EverythingAtMaximum(), ScrollToEnd),

        InTab("PanelPassive-locked", eTabWindow.Passive, save => save.Dragon(101).Gems(15)),
        InTab("PanelPassive", eTabWindow.Passive, Midway),
        InTab("PanelPassive-levelling", eTabWindow.Passive, Midway, game => game.Tap("01/m_btnReinforce")) with { SettleSeconds = 0.15 },
        InTab("PanelPassive-max", eTabWindow.Passive, save => save.EverythingAtMaximum(), ScrollToEnd),

        InTab("PanelTreasure-locked", eTabWindow.Treasure, save => save, ScrollToEnd),
        InTab("PanelTreasure", eTabWindow.Treasure, Midway),
        InTab("PanelTreasure-max", eTabWindow.Treasure, save => save.EverythingAtMaximum(), game => game.Scroll(new(320, 800), -6)),
        InTab("PanelTreasure-runes", eTabWindow.Treasure, WithRunes, game => game.Tap("m_btnToggle1")),
        InTab("PanelTreasure-runes-max", eTabWindow.Treasure, save => save.EverythingAtMaximum().BestStage(9000), game => game.Tap("m_btnToggle1")),
        InTab("PanelTreasure-runes-locked", eTabWindow.Treasure, WithRunes, game =>
        {
            // The toggle comes first, so that the scroll moves the rune list and not the one shown
            // on opening.
            game.Tap("m_btnToggle1");
            ScrollToEnd(game);
        }),
    ];

    /// <summary>
    /// The builder that describe returns is dropped, so describe has to change the one it is given;
    /// "save =&gt; save" leaves it as it was.
    /// </summary>
    public static Shot InTab(string name, eTabWindow tab, Func<SaveBuilder, SaveBuilder> describe, Action<HeadlessGame>? play = null) =>
        Shot.InLobby(name, save => describe(save), game =>
        {
            // Buttons are numbered one below the enum: a tab of value 3 is opened by "m_btnTab2".
            game.Tap($"m_btnTab{(int)tab - 1}");
            game.Wait(0.5);
            play?.Invoke(game);
        });

    /// <summary>
    /// Far larger than the -6 and -10 of the shots that scroll by a set amount, to reach the end of
    /// a list.
    /// </summary>
    public static void ScrollToEnd(HeadlessGame game) => game.Scroll(new(320, 800), -30);

    /// <summary>
    /// Coins come after the levels, because the price is asked of the skill as it then stands. They
    /// match the first skill's price exactly.
    /// </summary>
    static SaveBuilder Skilled(SaveBuilder save) => save.Dragon(150)
        .With(() => Define._skillLv.SetArray([14, 9, 6, 23, 3, 4, 2, 1]))
        .With(() => Define._coin = Upgrade.OfSkill(0).Price.Amount);

    /// <summary>
    /// Twice the first passive's price is given, so a coin purchase at that price leaves as much
    /// again.
    /// </summary>
    static SaveBuilder Midway(SaveBuilder save) => save.Dragon(112).BestStage(240).Gems(120)
        .With(() => Define._passiveLv.SetArray([34, 12, 20]))
        .With(() => Define._treasureLv.SetArray([7, 4, 0, 12]))
        .With(() => Define._coin = 2 * Upgrade.OfPassive(0).Price.Amount);

    /// <summary>
    /// The best stage is exactly the one that unlocks runes, the lowest at which the rune list can
    /// be shown open.
    /// </summary>
    static SaveBuilder WithRunes(SaveBuilder save) => save.BestStage(Define.RuneUnlockStage).RunePieces(85).With(() => Define._runeLv.SetArray([21, 8, 3]));
}
