namespace Quorvane.Game;

public sealed class iClaw(XmlRow row)
{
    public int Id { get; } = row.Int(nameof(Id));
    public double AttPoint { get; } = row.Double(nameof(AttPoint));
    public int HeartNum { get; } = row.Int(nameof(HeartNum));

    /// <summary>The factor on the attack of a dragon that holds the claw.</summary>
    public double GetAttPoint() => AttPoint * RuneTable.Factor(RuneTable.Claws);

    public string GetName() => $"{StoneDb.NameOf(Id - ClawTable.FirstId + 1)} {Localization.Get("Claw")}";
}
