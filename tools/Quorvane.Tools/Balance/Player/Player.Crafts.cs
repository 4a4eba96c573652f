using Quorvane.Game;

namespace Quorvane.Tools;

// The mine, its tree and the forge.
sealed partial class Player
{
    /// <summary>The forge is worth the walk once the hearts pay for so many claws.</summary>
    const int ClawsPerErrand = 3;

    static int ClawPrice => ClawTable.Instance.GetData(Forging.BestSelectable).HeartNum;

    void WorkMine(bool isLeaving)
    {
        // Whoever does without minerals still has to clear the floor of those that the attendance book gives.
        if (!Uses(GrowthKind.Minerals))
        {
            while (Floor.Mine.LowestPair is > 0 and var tier)
                hands.Merge(Floor.Mine, tier);
            return;
        }
        if (!HasCleared(Mining.OpenStage) || (!isLeaving && !Energy.Mine.IsFull))
            return;

        if (HasCleared(Define.OpenMineralTreeStage) && MineralHarvest.IsRipe && MineralHarvest.HasRoom)
            hands.PickFruit();
        if (BatchMode.Mine.IsOffered && !BatchMode.Mine.IsOn)
            hands.TurnOnBatches(Place.Mine);
        Craft(Floor.Mine, () => Define._mineEnergy > 0, Dig);
    }

    void Dig()
    {
        double worth = Floor.Mine.Worth;
        hands.Dig();
        Chronicle.NoteDug(Floor.Mine.Worth - worth);
    }

    void WorkForge()
    {
        if (Uses(GrowthKind.Claws) && HasCleared(Forging.OpenStage) && CommonDefine.Hearts >= ClawsPerErrand * ClawPrice)
            Craft(Floor.Forge, () => CommonDefine.Hearts >= ClawPrice, hands.Forge);
    }

    /// <summary>Fills the floor and tidies it, for as long as there is anything to make.</summary>
    void Craft(Floor floor, Func<bool> canPay, Action make)
    {
        do
        {
            while (canPay() && floor.Room > 0)
                make();
            Tidy(floor);
        }
        while (canPay() && floor.Room > 0);
    }

    /// <summary>Two dragons with a tier each beat one with the next, so only what nobody would wear is merged.</summary>
    void Tidy(Floor floor)
    {
        while (true)
        {
            int neediest = BestFirst.MinBy(floor.Worn);
            if (floor.BestTier > floor.Worn(neediest))
                hands.Equip(floor, neediest, floor.BestTier);
            else if (floor.LowestPair == 0)
                return;
            else if (floor == Floor.Mine && Mining.IsAtOnceMixOpen)
                hands.MergeAllMinerals();
            else
                hands.Merge(floor, floor.LowestPair);
        }
    }
}
