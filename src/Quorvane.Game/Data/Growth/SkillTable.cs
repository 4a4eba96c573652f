namespace Quorvane.Game;

/// <summary>The skills. Rows 0 to 4 are the elements' own, in the order of <see cref="eProperty"/>.</summary>
public sealed class SkillTable() : RowTable<SkillTable, iSkill>("BDSkill", row => new(row))
{
    public const int ElementCount = 5;

    // The rows that the formulas read.
    public const int FirstAttackBoost = 9;
    public const int NoWeakness = 10;
    public const int SecondAttackBoost = 11;

    /// <summary>A boost's factor on every attack at the player's level; 1 until it is opened.</summary>
    public static double Factor(int row) => Define._skillLv.At(row) is >= 1 and var level ? Instance.GetInfo[row].GetAttPoint(level) * 0.01 : 1;
}
