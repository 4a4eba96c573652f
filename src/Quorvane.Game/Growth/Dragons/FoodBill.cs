namespace Quorvane.Game;

/// <summary>The foods, up to three kinds, that an evolution or an egg costs.</summary>
public sealed class FoodBill
{
    readonly (int Slot, int Count)[] needs;

    FoodBill(Func<int, int> foodNumber, Func<int, int> count) =>
        needs = [.. Enumerable.Range(0, PackedPairs.Count).Where(need => foodNumber(need) >= 1).Select(need => (foodNumber(need) - 1, count(need)))];

    public IReadOnlyList<(int Slot, int Count)> Needs => needs;

    /// <summary>Each food's icon, with its count right behind it.</summary>
    public string Text => string.Join(' ', needs.Select(need => $"#{need.Slot}{need.Count}"));

    /// <summary>The foods that the player is short of, and by how many.</summary>
    public IEnumerable<(int Slot, int Count)> Missing =>
        needs.Select(need => (need.Slot, Count: need.Count - Define._foodCount.At(need.Slot))).Where(need => need.Count > 0);

    public static FoodBill ToEvolve(iDragon dragon) => new(dragon.GetNeedIdx, dragon.GetNeedCount);

    public static FoodBill ForNextEgg() => new(
        need => CommonDefine._setting.GetEggNeedIdx(Define._dragonCount, need),
        need => CommonDefine._setting.GetEggNeedCount(Define._dragonCount, need));

    public void Pay()
    {
        foreach (var (slot, count) in needs)
            Define._foodCount.AddValue(slot, -count);
        Define.Save(Define.Key_FoodCount);
    }
}
