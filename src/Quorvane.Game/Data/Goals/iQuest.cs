namespace Quorvane.Game;

public sealed class iQuest(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>An <see cref="eQuestType"/> value.</summary>
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>The count, or the dragon id, stage or mineral picture, to be reached.</summary>
    public int TypePoint { get; } = row.Int(nameof(TypePoint));
}
