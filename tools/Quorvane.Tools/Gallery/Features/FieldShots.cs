/*
 * Describes the pictures of the field and of its energy and exchange popups. InField prepares a
 * save with a given number of unlocked foods and a best stage, opens the field from the lobby, and
 * then runs the shot's own script if it has one.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The field and its two popups.</summary>
static class FieldShots
{
    public static IEnumerable<Shot> All =>
    [
        InField("PanelField", foods: 2, stage: 1),
        InField("PanelField-harvest", foods: 10, stage: 600, game =>
        {
            game.Tap("m_btnBatchFood0");
            game.Tap("m_obFoods2");
            // The pause sets the two harvests apart: with 0.45 seconds of settling, the first is
            // about 0.95 seconds old in the picture and the second 0.45.
            game.Wait(0.5);
            game.Tap("m_obFoods1");
        }) with { SettleSeconds = 0.45 },
        InField("PanelField-lucky", foods: 3, stage: 10, game =>
        {
            CommonDefine._setting.foodDoubleProb = 100;
            game.Tap("m_obFoods1");
            game.Wait(0.8);
            // This taps a point and not a named button, so a change of layout can make it miss.
            game.Tap(130, 610);
        }) with { SettleSeconds = 0.2 },
        InField("PanelField-night", foods: 8, stage: 600, game => game.Tap("m_btnRight")) with { SettleSeconds = 1.5 },
        InField("PanelField-max", foods: 10, stage: 600, game => game.Tap("m_btnRight")) with { SettleSeconds = 1.5 },
        InField("PanelField-offline", foods: 4, stage: 40, _ => Define._isLogined = false),
        InField("PanelFieldBuyEnergy", foods: 4, stage: 40, game =>
        {
            game.Tap("m_obFoods0");
            game.Wait(2);
            game.Tap("m_btnRestoreEnergy");
        }),
        InField("PanelFieldExchange", foods: 6, stage: 150, game => game.Tap("m_btnExchange")),
        InField("PanelFieldExchange-full", foods: 6, stage: 150, game =>
        {
            // The pieces are at their limit before the panel opens, so the exchange is tried with
            // no room left.
            Define._piecePoint = CommonDefine.MaxPieces;
            game.Tap("m_btnExchange");
            game.Tap("00/m_btnExchange_x10");
        }),
    ];

    static Shot InField(string name, int foods, int stage, Action<HeadlessGame>? play = null) => Shot.InLobby(name, save => save.BestStage(stage).Gems(215).With(() =>
    {
        Define._foodUnlockLv = foods;
        // The slice takes the first counts, so 4 foods give 3, 12, 41 and 9. More than ten would
        // throw, as the list has ten entries.
        Define._foodCount.SetArray(new[] { 3, 12, 41, 9, 99, 0, 23, 7, 2, 1 }[..foods]);
    }), game =>
    {
        game.Tap("m_btnField");
        play?.Invoke(game);
    });
}
