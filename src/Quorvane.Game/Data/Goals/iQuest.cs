namespace Quorvane.Game;

public sealed class iQuest(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>An <see cref="eQuestType"/> value.</summary>
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>The count, or the dragon id, stage or mineral picture, to be reached.</summary>
    public int TypePoint { get; } = row.Int(nameof(TypePoint));

    public eQuestType Kind => (eQuestType)Type;

    /// <summary>The progress that completes it.</summary>
    public int Target => isTypeCount(Kind) ? TypePoint : 1;

    /// <summary>For a <see cref="eQuestType.MineralGet"/> quest: from 1.</summary>
    public int MineralTier => TypePoint - 899;

    /// <summary>A dragon, a stage or a mineral is reached once; everything else is counted.</summary>
    public static bool isTypeCount(eQuestType kind) =>
        Enum.IsDefined(kind) && kind is not (eQuestType.None or eQuestType.Evolution or eQuestType.StageClear or eQuestType.MineralGet);
}
