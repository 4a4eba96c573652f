using Quorvane.Game;

namespace Quorvane.Tools;

// Gold goes to the cheapest level, which keeps the team together. Food goes to the best dragon first.
sealed partial class Player
{
    /// <summary>The pantry is stocked for so many evolutions of each dragon.</summary>
    const int EvolutionsAhead = 3;

    static bool IsEggOpen => !DragonGrowth.IsTeamFull && GameLobby.isOpenedNewDragon();

    static IEnumerable<int> Growing => DragonTable.OwnedSlots.Where(slot => !IsGrown(slot));

    static IEnumerable<int> BestFirst => DragonTable.OwnedSlots.OrderByDescending(DragonTable.GetIdnr);

    static IEnumerable<int> ReadyToEvolve => BestFirst.Where(slot => IsGrown(slot) && DragonTable.GetIdnr(slot) < DragonTable.Instance.GetDataLast().ID);

    static IEnumerable<FoodBill> EggBill => IsEggOpen ? [FoodBill.ForNextEgg()] : [];

    static bool IsGrown(int slot) => DragonTable.GetLv(slot) >= DragonGrowth.DragonIn(slot).MaxLv;

    static double ListPrice(int slot) => DragonGrowth.DragonIn(slot).GetReinforceCost(DragonTable.GetLv(slot));

    static double LevelPrice(int slot) => CommonDefine.GetLastDragonReinforceCost(ListPrice(slot));

    static FoodBill EvolutionBill(int slot, int ahead = 0) => FoodBill.ToEvolve(DragonTable.Instance.GetData(DragonTable.GetIdnr(slot) + ahead));

    void GrowTeam()
    {
        do
        {
            BuyUpgrades(Currency.Gold, Growing.Any() ? LevelPrice(Growing.MaxBy(ListPrice)) : Define._coin);
            while (Growing.Any() && Growing.MinBy(ListPrice) is var slot && LevelPrice(slot) <= Define._coin)
            {
                hands.LevelUp(slot);
                Chronicle.NoteGain();
            }
        }
        while (FeedTeam());

        if (!Growing.Any())
            BuyUpgrades(Currency.Gold, Define._coin);
    }

    /// <summary>Hatches and evolves as far as the food goes, and tells whether anything came of it.</summary>
    bool FeedTeam()
    {
        bool hasGrown = false;
        Gather([.. EggBill, .. ReadyToEvolve.Select(slot => EvolutionBill(slot))], keptEnergy: 0);
        for (; IsEggOpen && !FoodBill.ForNextEgg().Missing.Any(); hasGrown = true)
            hands.Hatch();
        foreach (int slot in ReadyToEvolve.ToList().TakeWhile(slot => !EvolutionBill(slot).Missing.Any()))
        {
            hands.Evolve(slot);
            Chronicle.NoteEvolution();
            hasGrown = true;
        }
        return hasGrown;
    }

    /// <summary>Full energy does not grow, so it is spent ahead: half of it during a visit, and all of it before leaving.</summary>
    void StockPantry(bool isLeaving)
    {
        if (!isLeaving && !Energy.Field.IsFull)
            return;
        var bills = EggBill.Concat(Enumerable.Range(0, EvolutionsAhead).SelectMany(ahead => BestFirst.Select(slot => EvolutionBill(slot, ahead))));
        Gather(bills, keptEnergy: isLeaving ? 0 : Energy.Field.Maximum / 2);
        if (isLeaving && FieldExchange.IsOpen && Uses(GrowthKind.Relics))
            TradeSpareEnergy();
    }

    /// <summary>Harvests for one bill after another, until the energy gives out.</summary>
    void Gather(IEnumerable<FoodBill> bills, int keptEnergy)
    {
        int[] wanted = new int[Define._foodCount.Count];
        foreach (var (food, count) in bills.SelectMany(bill => bill.Needs).Where(need => Harvest.IsUnlocked(need.Slot)))
        {
            wanted[food] = Math.Min(wanted[food] + count, Harvest.MaxHeld);
            while (Define._foodCount.At(food) < wanted[food])
            {
                if (Define._foodEnergy - Harvest.Cost(food) < keptEnergy)
                    return;
                if (BatchMode.Field.IsOffered && !BatchMode.Field.IsOn)
                    hands.TurnOnBatches(Place.Field);
                hands.Harvest(food);
            }
        }
    }

    void TradeSpareEnergy()
    {
        const int Lot = FieldExchange.Lot;
        int food = Define._foodUnlockLv - 1;
        while (Define._foodEnergy >= Lot * Harvest.Cost(food))
        {
            if (Define._foodCount.At(food) >= Lot)
                hands.Exchange(food);
            for (int held = Define._foodCount.At(food); Define._foodCount.At(food) < held + Lot && Harvest.Units(food) > 0;)
                hands.Harvest(food);
        }
    }
}
