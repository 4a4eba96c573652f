namespace Quorvane.Game;

/// <summary>The skills. Rows 0 to 4 are the elements' own, in the order of <see cref="eProperty"/>.</summary>
public sealed class SkillTable() : RowTable<SkillTable, iSkill>("BDSkill", row => new(row))
{
    public const int ElementCount = 5;

    // The other rows.
    public const int Meteor = 5;
    public const int MeleePower = 6;
    public const int TranscendStrike = 7;
    public const int LastBreath = 8;
    public const int FirstAttackBoost = 9;
    public const int NoWeakness = 10;
    public const int SecondAttackBoost = 11;
    public const int FollowUp = 12;

    public static bool IsLearned(int row) => Define._skillLv.At(row) >= 1;

    /// <summary>A breath's factor on its main target. Every element takes it from the first row, at its own skill's level.</summary>
    public static double BreathFactor(eProperty element) => Instance.GetInfo[0].GetAttPoint(Define._skillLv.At((int)element)) / 100;

    /// <summary>A breath's factor on the other enemies.</summary>
    public static double ShockFactor(eProperty element) => Instance.GetInfo[(int)element].GetShockPoint(Define._skillLv.At((int)element)) / 100;

    /// <summary>A skill's factor on an attack at the player's level; 1 until it is opened.</summary>
    public static double Factor(int row) => Define._skillLv.At(row) is >= 1 and var level ? Instance.GetInfo[row].GetAttPoint(level) * 0.01 : 1;
}
