namespace Quorvane.Game;

/// <summary>The temple's runs: the chambers open to the player, the keys for sale, and the hearts that a run brings.</summary>
public static class TempleRuns
{
    public const int Chambers = StageEvent.DifficultyCount;

    const int FirstChamberStage = 100, StagesPerChamber = 1000;
    const int FirstKeyCost = 50, LaterKeyCost = 100;

    static readonly (int PerStage, int Bonus)[] HeartsByDifficulty = [(1, 4), (2, 8), (3, 12), (5, 20), (7, 28), (10, 40), (14, 56), (20, 80), (28, 112), (38, 152)];

    /// <summary>The stage that must have been cleared.</summary>
    public static int OpeningStage(int diff) => diff == 0 ? FirstChamberStage : diff * StagesPerChamber;

    /// <summary>The hardest difficulty that is open, or -1.</summary>
    public static int GetDiff() => Enumerable.Range(0, Chambers).Count(diff => Define._stageNo > OpeningStage(diff)) - 1;

    /// <summary>In gems: the first key of the day is cheaper.</summary>
    public static int GetTicketBuyCost() => TempleKeys.Bought == 0 ? FirstKeyCost : LaterKeyCost;

    /// <summary>Pays for a key in gems, if one is still for sale today and the gems are there.</summary>
    public static bool TryBuyKey()
    {
        if (TempleKeys.Bought >= TempleKeys.ForSale || Define._gemCount < GetTicketBuyCost())
            return false;
        CommonDefine.AddedGemCount(-GetTicketBuyCost());
        TempleKeys.AddBought();
        return true;
    }

    /// <summary>Hearts for a temple run: a rate per stage cleared, and a bonus for clearing all of them.</summary>
    public static int HeartsFor(int diff, int cleared)
    {
        var (perStage, bonus) = HeartsByDifficulty[diff];
        return perStage * cleared + (cleared >= StageEvent.StageCount ? bonus : 0);
    }

    /// <summary>Pays the hearts of a temple run, and tells how many they were.</summary>
    public static int PayHearts(int diff, int cleared)
    {
        int hearts = HeartsFor(diff, cleared);
        CommonDefine.AddedHeartPiece(hearts);
        return hearts;
    }
}
