/*
 * Decides what the player buys with gold, gems and pieces. DoChores runs the relic step before the
 * gem step, because a relic waiting for its grade holds back every gem purchase. GrowTeam also
 * buys from the shelves, under a price limit that weighs upgrades against dragon levels. Purchases
 * go through the hands and are noted in the Chronicle as gains.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class Player
{
    /// <summary>Kept for a temple day's two extra keys, which are the best that gems can buy.</summary>
    const int KeyMoney = 150;

    IEnumerable<Shelf> Shelves => Shelf.All.Where(shelf => Uses(shelf.Kind));

    /// <summary>
    /// Falls below zero on a temple day with fewer than 150 gems, and then no offer priced at zero
    /// or more passes.
    /// </summary>
    int SpareGems => Define._gemCount - (GoesToTemple ? KeyMoney : 0);

    static Price DrawInGems => RelicShop.DrawInGems;

    static Price DrawInPieces => RelicShop.DrawInPieces;

    /// <summary>The relic that waits for its next grade, which comes before any draw.</summary>
    static OwnedRelic? RipeRelic => RelicTable.OwnedSlots.Select(slot => new OwnedRelic(slot)).Where(relic => relic.CanTranscend).Cast<OwnedRelic?>().FirstOrDefault();

    /// <summary>In whichever currency would buy less of a draw.</summary>
    static Price GradePrice(OwnedRelic relic) => RelicShop.GradeInPieces(relic.Grade) is var pieces && pieces.Amount <= DrawInPieces.Amount
        ? pieces
        : RelicShop.GradeInGems;

    /// <summary>Goes through the shelves, buying every level that costs no more than the limit.</summary>
    void BuyUpgrades(Currency currency, double limit)
    {
        foreach (var shelf in Shelves)
        {
            // The shelf is asked afresh after each purchase, since the level just bought may
            // change which row is cheapest.
            while (shelf.Cheapest(currency) is { Price.IsAffordable: true } upgrade && upgrade.Price.Amount <= limit)
            {
                hands.Buy(shelf, upgrade);
                Chronicle.NoteGain();
            }
        }
    }

    void SpendOnRelics()
    {
        while (Uses(GrowthKind.Relics))
        {
            // A ripe relic priced in pieces ends the spending, so that draws do not eat what it is
            // saving for. One priced in gems leaves the pieces free for draws.
            if (RipeRelic is { } relic && GradePrice(relic).IsAffordable)
                hands.Transcend(relic, GradePrice(relic));
            else if (RipeRelic is { } waiting && GradePrice(waiting).Currency == Currency.Pieces)
                return;
            else if (RelicTable.Instance.CanDraw && DrawInPieces.IsAffordable)
                hands.DrawRelic(DrawInPieces);
            else
                return;
            Chronicle.NoteGain();
        }
    }

    void SpendGems()
    {
        // Without offers, FirstOrDefault gives a tuple whose Buy is null, which the pattern
        // rejects.
        while (RipeRelic is null && GemOffers().OrderBy(offer => offer.Price).FirstOrDefault() is { Buy: { } buy } cheapest && cheapest.Price <= SpareGems)
        {
            buy();
            Chronicle.NoteGain();
        }
    }

    IEnumerable<(double Price, Action Buy)> GemOffers()
    {
        foreach (var shelf in Shelves)
        {
            if (shelf.Cheapest(Currency.Gems) is { } upgrade)
                yield return (upgrade.Price.Amount, () => hands.Buy(shelf, upgrade));
        }
        if (Uses(GrowthKind.Minerals) && HasCleared(Define.OpenMineralTreeStage) && Define._mineralTreeCount < MineralHarvest.MaxSlots)
            yield return (MineralHarvest.NextSlotPrice, hands.BuyFruitSlot);
        if (Uses(GrowthKind.Relics) && RelicTable.Instance.CanDraw)
            yield return (DrawInGems.Amount, () => hands.DrawRelic(DrawInGems));
    }
}
