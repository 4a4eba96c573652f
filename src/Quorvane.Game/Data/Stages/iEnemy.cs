namespace Quorvane.Game;

public sealed class iEnemy(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>The number of the model that shows the enemy.</summary>
    public int ResID { get; } = row.Int(nameof(ResID));

    /// <summary>The temple's difficulty + 1 for its guardians, else 0.</summary>
    public int EvtNo { get; } = row.Int(nameof(EvtNo));

    /// <summary>An <see cref="eProperty"/> value.</summary>
    public int Property { get; } = row.Int(nameof(Property));

    public double HealthPoint { get; } = row.Double(nameof(HealthPoint));
    public float Scale { get; } = row.Float(nameof(Scale));

    /// <summary>The ids from 2000 to 3099 are kept for the bosses and the temple.</summary>
    public bool IsOrdinary => ID is < 2000 or > 3099;
}
