/*
 * Draws the relic tab empty, partly filled and at its maximum, and the popups opened from it.
 * InTab here only fixes the tab and leaves the opening and waiting to UpgradeShots.InTab.
 * Collector is the save shared by the shots of a collection under way.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The relic tab and its popups.</summary>
static class RelicShots
{
    public static IEnumerable<Shot> All =>
    [
        InTab("PanelRelic-empty", save => save.Pieces(40)),
        InTab("PanelRelic", Collector),
        InTab("PanelRelic-max", save => save.EverythingAtMaximum()),
        InTab("PanelRelic-max-end", save => save.EverythingAtMaximum(), game => game.Scroll(new(320, 800), -10)),
        InTab("PanelRelicPopup", Collector, game => game.Tap("m_btnAddRelicPiece")),
        InTab("PanelRelicTranscendPopup", Collector, game => game.Tap("00/m_btnTranscend")),
        InTab("PanelRelicPopup-transcended", Collector, game =>
        {
            // The first tap opens the popup of the first relic, and the second presses the gem
            // button inside it.
            game.Tap("00/m_btnTranscend");
            game.Tap("m_btnTranscendGem");
        }) with { SettleSeconds = 1.4 },
    ];

    static Shot InTab(string name, Func<SaveBuilder, SaveBuilder> describe, Action<HeadlessGame>? play = null) =>
        UpgradeShots.InTab(name, eTabWindow.Relic, describe, play);

    /// <summary>
    /// The gacha count comes last because it is taken from the total level, which the relics before
    /// it make up.
    /// </summary>
    static SaveBuilder Collector(SaveBuilder save) => save.Gems(260).Pieces(1240)
        .Relic(804, 21).Relic(806, 9).Relic(815, 12).Relic(800, 15)
        .With(() => RelicTable.SetTranscendLv(0, 1))
        .With(() => Define._relicGachaCount = RelicTable.GetTotalLv());
}
