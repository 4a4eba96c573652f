/*
 * Describes the pictures of the dragon tab, the book and the popups reached from them. InTab opens
 * the tab and then runs the shot's own script, while Young, Late, Grown and Fed put together the
 * saves. These helpers take a builder and return one, so they can be nested and chained.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The dragon tab, the book and the dragon popups.</summary>
static class DragonShots
{
    public static IEnumerable<Shot> All =>
    [
        InTab("PanelDragon", Young),
        InTab("PanelDragon-egg", save => save.Dragons(2, 100)),
        InTab("PanelDragon-locked", save => save.Dragons(3, 100), game => game.Tap("m_btnLock")),
        InTab("PanelDragon-late", Late),
        InTab("PanelDragon-max", save => Grown(save.Dragons(13, 458, level: 12), 459), game => game.Scroll(new(320, 800), -30)),
        InTab("PanelDragon-bulk", Young, game => game.Hold("00/m_btnReinforce", 0.8)) with { SettleSeconds = 0.15 },
        InTab("PanelDragon-lucky", Young, game =>
        {
            // The chance has to be raised before the tap that it is meant to affect.
            CommonDefine._setting.superUpgradeProb = 100;
            game.Tap("01/m_btnReinforce");
        }) with { SettleSeconds = 0.3 },
        InTab("PanelDragon-resting", save => Young(save).Dragon(105, DragonTable.Instance.GetData(105).MaxLv - 1).Gold(1e6),
            game => game.Tap("04/m_btnReinforce")) with { SettleSeconds = 0.3 },
        InTab("PanelDragon-evolving", save => Fed(Young(save)), game => game.Tap("m_btnEvolution")) with { SettleSeconds = 0.35 },
        InTab("PanelDragon-hatching", save => Fed(save.Dragons(2, 100)), game => game.Tap("m_btnBuy")),
        InTab("PanelPopupCost", save => Grown(save.Team([]), 120), game => game.Tap("m_btnEvolution")),
        InTab("PanelPopupDragonEquip", Late, game => game.Tap("Dragons/00")),
        InTab("PanelPopupDragonEquip-bare", Young, game => game.Tap("Dragons/01")),
        InTab("PanelPopupDragon-new", save => Fed(Grown(save, 105)), game =>
        {
            game.Tap("m_btnEvolution");
            // The popup does not count as open straight after the tap, so SettleSeconds must only
            // start once it is there.
            game.WaitUntil(() => game.IsOpen("PanelPopupDragon"));
        }) with { SettleSeconds = 0.9 },
        Shot.InLobby("PanelBook", save => save.Dragon(113), game => game.Tap("m_btnBook")),
        Shot.InLobby("PanelPopupDragon", save => save.Dragon(113), game =>
        {
            game.Tap("m_btnBook");
            game.Tap("PanelBook/13");
        }),
    ];

    /// <summary>
    /// The lambda around describe drops the returned builder, because InLobby takes an action on
    /// the save and a Func does not convert to one. Without a play script the freshly opened tab is
    /// itself the picture.
    /// </summary>
    static Shot InTab(string name, Func<SaveBuilder, SaveBuilder> describe, Action<HeadlessGame>? play = null) => Shot.InLobby(name, save => describe(save), game =>
    {
        game.Tap("m_btnTab0");
        // Gives the tab half a second before the script taps anything in it.
        game.Wait(0.5);
        play?.Invoke(game);
    });

    /// <summary>
    /// Grown wraps the first part of the chain, so the dragons are added in the order 101, 102,
    /// 100, 108. The gold is five times a level price from DragonGrowth, so it follows the price
    /// formula.
    /// </summary>
    static SaveBuilder Young(SaveBuilder save) => Grown(save.Team([]).Dragon(101, 4).Dragon(102, 9), 100).Dragon(108, 3)
        .With(() => Define._coin = 5 * DragonGrowth.LevelPrice(DragonGrowth.DragonIn(1), 9));

    /// <summary>
    /// Nested calls run from the inside out: 182 comes first, then 179 and 181, then 178, 182 a
    /// second time and 180.
    /// </summary>
    static SaveBuilder Late(SaveBuilder save) => Grown(Grown(save.Team([]).Dragon(182, 12, mineral: 55, claw: 20), 179), 181)
        .Dragon(178, 7, mineral: 48).Dragon(182).Dragon(180).Gold(1e60);

    /// <summary>Adds a dragon at its highest level.</summary>
    static SaveBuilder Grown(SaveBuilder save, int id) => save.Dragon(id, DragonTable.Instance.GetData(id).MaxLv);

    /// <summary>
    /// Shots that evolve or hatch a dragon start with this food; PanelPopupCost taps the same
    /// evolution button without it.
    /// </summary>
    static SaveBuilder Fed(SaveBuilder save) => save.With(() => Define._foodCount.SetArray([24, 18, 12, 9, 7]));
}
