/*
 * Credits the player with what a shop product brings: gems, pieces, field energy and a video skip.
 * PurchaseProduct looks the id up in Grants, has GrantExtras add everything but the gems, records
 * the purchase, adds the gems, then refreshes the shop and starts the save. An id missing from the
 * table credits nothing, yet still goes through the other steps.
 */
using System.Globalization;

namespace Quorvane.Game;

public sealed partial class GameLobby
{
    static readonly Dictionary<int, Grant> Grants = new()
    {
        [1004] = new(Gems: 550, Pieces: 200, FieldEnergy: 55),
        [1005] = new(Gems: 2600, Pieces: 1000, FieldEnergy: 260, SkipsVideos: true),
        [1006] = new(Gems: 200),
        [1007] = new(Gems: 550),
        [1008] = new(Gems: 1200),
        [1009] = new(Gems: 2600, SkipsVideos: true),
        [1010] = new(Gems: 7000, SkipsVideos: true),
        [1011] = new(Gems: 15000, SkipsVideos: true),
    };

    internal readonly record struct Grant(int Gems, int Pieces = 0, int FieldEnergy = 0, bool SkipsVideos = false);

    /// <summary>
    /// A missing id gives default(Grant), with zero amounts and no video skip, in place of an
    /// exception.
    /// </summary>
    internal static Grant GrantOf(int product) => Grants.GetValueOrDefault(product);

    /// <summary>Grants the shop's product with this id, records it and sends the cloud save.</summary>
    public void PurchaseProduct(int index)
    {
        var grant = GrantOf(index);
        GrantExtras(grant);
        GoogleAnalytics.SendEvent("BuyProduct", "Purchase", index.ToString(CultureInfo.InvariantCulture));
        iPurchase.AddPurchase(index);
        if (grant.Gems > 0)
        {
            CommonDefine.AddedGemCount(grant.Gems);
            play_wave(Sounds.TakeGem);
        }
        UIPanelShop.Refresh();
        onGenerateDataSave("", onGenerateDataSaveCallback);
        Define._isPause = false;
        Runtime.Preferences.Flush();
        ShowLoadingBar(false);
    }

    static void GrantExtras(Grant grant)
    {
        if (grant.Pieces > 0)
            CommonDefine.AddedPiecePoint(grant.Pieces);
        if (grant.FieldEnergy > 0)
        {
            Define._foodEnergy = Saturating.Add(Define._foodEnergy, grant.FieldEnergy);
            Define.Save(Define.Key_FoodEnergy);
        }
        if (grant.SkipsVideos)
            RewardedVideo.GrantSkip();
        // Stands outside the energy branch, so even a gems-only product such as 1006 clears the
        // food time when the energy is already at its maximum or above.
        if (Define._foodEnergy >= CommonDefine.GetLastMaxFoodEnergy())
        {
            Define._foodTime = 0;
            Define.Save(Define.Key_FoodTime);
        }
    }
}
