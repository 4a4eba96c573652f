using System.Globalization;

namespace Quorvane.Game;

/// <summary>The names of the sprites that many panels show.</summary>
public static class Icons
{
    public const string Gold = "IconGold";
    public const string Gem = "IconGem";
    public const string Piece = "IconPiece";
    public const string MineEnergy = "IconMineEnergy";
    public const string FoodEnergy = "IconFoodEnergy";
    public const string Heart = "IconHeart";
    public const string MonsterCoin = "IconMonsterCoin";
    public const string RunePiece = "IconRunePiece";
    public const string CubePiece = "IconCubePiece";
    public const string Key = "IconKey";

    public const int FirstFood = 2500;

    /// <param name="slot">From 0.</param>
    public static string Food(int slot) => Numbered(FirstFood + slot);

    /// <param name="tier">From 1; 0 is the empty socket.</param>
    public static string Mineral(int tier) => Numbered(899 + tier);

    /// <param name="number">From 1; 0 is the empty socket.</param>
    public static string Claw(int number) => Numbered(2999 + number);

    /// <summary>The icon of a table's row: a skill, a relic, a product.</summary>
    public static string OfRow(int id) => Numbered(id) + "_icon";

    public static string Numbered(int picture) => picture.ToString(CultureInfo.InvariantCulture);
}
