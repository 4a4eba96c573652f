/*
 * Turns one skill row into its attack, shock, probability and upgrade cost at a given level. The
 * row is read once on construction, and the getters compute from those arrays on each call.
 */
namespace Quorvane.Game;

public sealed class iSkill(XmlRow row)
{
    /// <summary>This skill's attack curve is written the other way round: its first level's value, then the step.</summary>
    const int StartAndStepId = 505;

    public int ID { get; } = row.Int(nameof(ID));
    public double[] AttPoint { get; } = row.Doubles(nameof(AttPoint), 0, 0);
    public double[] ShockPoint { get; } = row.Doubles(nameof(ShockPoint), 0, 0);
    public double[] ProbPoint { get; } = row.Doubles(nameof(ProbPoint), 0, 0);
    public double[] CostPoint { get; } = row.Doubles(nameof(CostPoint));
    public int MaxLv { get; } = row.Int(nameof(MaxLv), 1);

    /// <summary>
    /// With AttPoint 10 and 3, this skill has 10 at level 1 and 16 at level 3.
    /// </summary>
    public double GetAttPoint(int Lv) => ID == StartAndStepId ? AttPoint[0] + AttPoint[1] * (Lv - 1) : Curve.Linear(AttPoint, Lv);

    public double GetShockPoint(int Lv) => Curve.Linear(ShockPoint, Lv);

    public double GetProbPoint(int Lv) => Curve.Linear(ProbPoint, Lv);

    /// <summary>
    /// Passes Lv - 1, so level 1 asks for the entry that a treasure's price takes at level 0.
    /// </summary>
    public double GetReinforceCost(int Lv) => Curve.Listed(CostPoint, Lv - 1);
}
