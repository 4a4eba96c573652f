namespace Quorvane.Game;

/// <summary>The texts and sprites of a food, by its slot.</summary>
static class FoodLooks
{
    public static string Name(int slot) => Localization.Get($"FoodName{slot}");

    /// <summary>A silhouette while the food is locked.</summary>
    public static string Picture(int slot) => Icons.Food(slot) + (Harvest.IsUnlocked(slot) ? "" : "_unknown");

    public static string HowToUnlock(int slot) => DragonLooks.OpensWith(CommonDefine._setting.foodUnlock.At(slot));
}
