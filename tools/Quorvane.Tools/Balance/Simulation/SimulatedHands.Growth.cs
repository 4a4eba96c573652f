/*
 * Carries out everything the simulated hands do to grow between battles, from levels, harvests and
 * purchases to relics, mining, forging and puzzles. Nearly every action first spends its time
 * through Act, which also walks to the place and may run the timers, and then calls the game's
 * rule directly. Items of the mine and the forge all reach the floor through Lay, and merges go
 * through Join. Tiers count from one here, while the floor's counts are indexed from zero.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class SimulatedHands
{
    const double HarvestTime = 1.1, BatchHarvestTime = 1.4, StrikeTime = 0.35, DragTime = 1, MergeAllTime = 1.1, EquipTime = 3, PuzzleTime = 3;

    public void LevelUp(int slot)
    {
        Act(Place.Dragons);
        var (dragon, level) = (DragonGrowth.DragonIn(slot), DragonTable.GetLv(slot));
        // The price is that of the level before the rise, however many levels the roll adds.
        DragonGrowth.BuyLevel(slot, level + DragonGrowth.RollLevelStep(dragon, level), DragonGrowth.LevelPrice(dragon, level));
    }

    public void Evolve(int slot)
    {
        Act(Place.Dragons, 2 * TapTime);
        DragonGrowth.Evolve(slot);
        int id = DragonTable.GetIdnr(slot);
        if (id <= Define._highestDragon)
            return;
        // Building the array also does the work: RecordBestDragon and OpenNextSkill run here and
        // tell whether they have something to show. If only a skill opens besides the first
        // notice, two are true and 2 * 2 = 4 seconds pass.
        bool[] notices = [true, DragonGrowth.RecordBestDragon(id), DragonGrowth.OpenNextSkill(id) is not null, Define._evolutionBonusTime != 0];
        Pass(PopupTime * notices.Count(true));
    }

    public void Hatch()
    {
        Act(Place.Dragons, 2 * TapTime);
        DragonGrowth.Hatch();
    }

    public void Harvest(int food)
    {
        // The units are settled before the clock moves, since Act may run the timers, and their
        // number decides which of the two harvest times is spent.
        int units = Game.Harvest.Units(food);
        Game.Harvest.Pay(food, units);
        Game.Harvest.Store(food, units);
        Act(Place.Field, units > 1 ? BatchHarvestTime : HarvestTime);
    }

    public void Exchange(int food)
    {
        Act(Place.Field, PopupTime);
        FieldExchange.Sell(food, FieldExchange.Lot);
    }

    public void TurnOnBatches(Place where)
    {
        Act(where);
        (where == Place.Mine ? BatchMode.Mine : BatchMode.Field).IsOn = true;
    }

    public void Buy(Shelf shelf, Upgrade upgrade)
    {
        Act(shelf.Place, 2 * TapTime);
        // A treasure takes effect only once the level has really been bought.
        if (upgrade.TryBuyLevel() && shelf.Kind == GrowthKind.Treasures)
            TreasureEffects.TakeEffect(upgrade.Row);
    }

    public void DrawRelic(Price price)
    {
        Act(Place.Relics, PopupTime);
        if (!price.TryPay())
            return;
        RelicShop.Draw();
    }

    public void Transcend(OwnedRelic relic, Price price)
    {
        Act(Place.Relics, 2 * PopupTime);
        relic.TryTranscend(price);
    }

    public void Dig()
    {
        Act(Place.Mine, StrikeTime);
        Mining.Dig(Floor.Mine.Room, (tier, _) => Lay(Floor.Mine, tier));
    }

    public void Forge()
    {
        Act(Place.Forge, StrikeTime);
        // The tier that PayForClaw returns counts, not the one asked for: it is both practised and
        // laid down.
        int tier = Forging.PayForClaw(Forging.BestSelectable);
        Forging.Practise(tier);
        Lay(Floor.Forge, tier);
    }

    public void Merge(Floor floor, int tier)
    {
        Act(floor.Place, DragTime);
        Join(floor, tier);
    }

    public void MergeAllMinerals()
    {
        Act(Place.Mine, MergeAllTime);

        // From the top down, since what comes of a merge is not merged again.
        for (int tier = Define._mineCount.Count - 1; tier >= 1; tier--)
        {
            // With four of tier 1 and one of tier 2, tier 2 is passed over first. Then tier 1
            // merges twice, and without a super merge three of tier 2 are left lying.
            while (Define._mineCount.At(tier - 1) >= 2)
                Join(Floor.Mine, tier);
        }
    }

    public void Equip(Floor floor, int slot, int tier)
    {
        Act(floor.Place, EquipTime);
        floor.Counts.AddValue(tier - 1, -1);
        // A worn tier of zero or less means an empty slot. The old item is read and laid back
        // before Wear puts the new one on.
        if (floor.Worn(slot) is > 0 and var replaced)
            Lay(floor, replaced);
        floor.Wear(slot, tier);
        if (floor == Floor.Mine)
            QuestManager.get().ProgressStep(eQuestType.MineralEquip);
    }

    public void PickFruit()
    {
        Act(Place.Tree, 2 * PopupTime);
        MineralHarvest.PickFruit();
    }

    public void BuyFruitSlot()
    {
        Act(Place.Tree);
        MineralHarvest.TryBuySlot();
    }

    public void SpinPuzzle(PuzzleBoard board)
    {
        Act(Place.Puzzle, PuzzleTime);
        PuzzleBoard.PaySpin();
        // The board must have a target, or reading Value throws.
        board.Roll(board.Target!.Value);
    }

    public void ResetPuzzle(PuzzleBoard board)
    {
        Act(Place.Puzzle, PopupTime);
        new PuzzleRemoval(PuzzleRemoval.WholeBoard).Apply(board);
    }

    void Join(Floor floor, int tier)
    {
        // Two items go and one comes, so callers make sure that two are there.
        floor.Counts.AddValue(tier - 1, -2);
        if (floor == Floor.Forge)
        {
            Lay(floor, tier + 1);
            Forging.Practise(Forging.PractisedByMerge(tier + 1));
            return;
        }
        Mining.CountMergeBegun();
        // A mineral usually rises one tier and with a super merge two, so two of tier 4 make a 5
        // or a 6.
        int made = tier + (Mining.RollsSuperMerge(tier) ? 2 : 1);
        Lay(floor, made);
        Mining.CountMerge(made);
    }

    /// <summary>Puts an item on the floor. A tier never seen before may be announced.</summary>
    void Lay(Floor floor, int tier)
    {
        // A merge near the top could ask for a tier beyond the last, which would index past the
        // counts, so it becomes the last tier.
        tier = Math.Min(tier, floor.Counts.Count);
        floor.Counts.AddValue(tier - 1, 1);
        if (floor == Floor.Mine ? Mining.NoteTier(tier) : Forging.NoteTier(tier))
            Pass(PopupTime);
    }
}
