/*
 * Draws the shop at several scroll positions, its package boxes and the special mine shop. Shopper
 * and Offer prepare the saves, and Browse and OpenPackage do the taps that several shots share.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class ShopShots
{
    public static Shot[] All =>
    [
        Shot.InLobby("PanelShop", Shopper, game => game.Tap("m_btnTab5")),
        Shot.InLobby("PanelShop-waiting", save => save.BestStage(25).With(() =>
        {
            Define._videoDayCount.SetArray([2, 5, 1]);
            // The times are stored as moments in the past, so the waits already have 130 and 4,000
            // seconds behind them when the shop opens.
            Define._videoCooltime.SetAt(0, SaveBuilder.SecondsAgo(130));
            Define._autoSortieTime.SetAt(1, SaveBuilder.SecondsAgo(4000));
        }), game => game.Tap("m_btnTab5")),
        Shot.InLobby("PanelShop-gold", Shopper, game =>
        {
            // Browse only brings the row into view; the purchase is the tap after it, pictured 0.3
            // seconds later.
            Browse(game, "11/m_btnBuyFromGem");
            game.Tap("11/m_btnBuyFromGem");
        }) with { SettleSeconds = 0.3 },
        Shot.InLobby("PanelShop-packages", save => save.With(() => iPurchase.AddPurchase(InAppTable.SmallPackage)), game => Browse(game, "05/m_btnBuyFromDollar")),
        Shot.InLobby("PanelShop-gems", Shopper, game => Browse(game, "10/m_btnBuyFromDollar")),
        Shot.InLobby("PanelPackagebox", Shopper, game => OpenPackage(game, "04")),
        Shot.InLobby("PanelPackagebox-large", Shopper, game => OpenPackage(game, "05")),
        Shot.InLobby("PanelSpecialShop", Offer, game => game.Tap("m_btnSpecialMineShop")),
        Shot.InLobby("PanelMessagebox-trader", Offer, game =>
        {
            game.Tap("m_btnSpecialMineShop");
            game.Tap("m_btnBuy");
        }),
    ];

    static void Shopper(SaveBuilder save) => save.BestStage(25).Gems(215).Gold(12_340);

    /// <summary>
    /// The special shop's time is set 200 seconds back, so the offer is pictured part of the way
    /// through.
    /// </summary>
    static void Offer(SaveBuilder save) => save.BestStage(25).Gems(215).Dragon(116).With(() => Define._specialMineShopTime = SaveBuilder.SecondsAgo(200));

    /// <summary>Opens the shop with a button in view.</summary>
    static void Browse(HeadlessGame game, string button)
    {
        game.Tap("m_btnTab5");
        // The point itself is dropped: the call is made for its effect of bringing the button into
        // view.
        game.PointOf(button);
    }

    static void OpenPackage(HeadlessGame game, string row)
    {
        game.Tap("m_btnTab5");
        game.Tap($"{row}/m_btnBuyFromDollar");
    }
}
