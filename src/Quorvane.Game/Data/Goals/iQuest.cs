namespace Quorvane.Game;

public sealed class iQuest(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>An <see cref="eQuestType"/> value.</summary>
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>The count, or the dragon id, stage or mineral picture, to be reached.</summary>
    public int TypePoint { get; } = row.Int(nameof(TypePoint));

    public eQuestType Kind => (eQuestType)Type;

    /// <summary>The progress that completes it. A dragon, a stage or a mineral is reached once.</summary>
    public int Target => Kind is eQuestType.Evolution or eQuestType.StageClear or eQuestType.MineralGet ? 1 : TypePoint;

    /// <summary>For a <see cref="eQuestType.MineralGet"/> quest: from 1.</summary>
    public int MineralTier => TypePoint - 899;
}
