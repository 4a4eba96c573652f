/*
 * Freezes the player's standing as one line of text. The initialisers read the live game state, so
 * an entry has to be made at the moment it describes, as Chronicle.NoteEvolution does.
 */
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Where the player stood on getting a new best dragon, in the terms of content/data/curves.txt.</summary>
sealed class DiaryEntry(Chronicle.Moment when)
{
    /// <summary>
    /// The column widths repeat those in the format of Line, so the two must change together.
    /// </summary>
    public const string Heading = "dragon  stage     day  minute  teamPower  goldPower  team  behind  mineral  claw  relics  energy   gems";

    public int Dragon { get; } = Define._highestDragon;

    public string Line { get; } = string.Create(CultureInfo.InvariantCulture,
        $"{Define._highestDragon - DragonTable.FirstId,6} {Define._stageNo,6} {when.Days,7:F2} {when.Minutes,7:F1} {TeamPower,10:F2} {GoldPower,10:F2} {Define._dragonCount,5} "
        + $"{Define._highestDragon - Mean(DragonTable.GetIdnr),7:F1} {Mean(DragonTable.GetStone),8:F1} {Mean(DragonTable.GetWeapon),5:F1} "
        + $"{RelicTable.GetTotalLv(),7} {CommonDefine.GetLastMaxFoodEnergy(),7} {Define._gemCount,6}");

    /// <summary>
    /// A power of ten: a stage with 1000 times the health of the best dragon's attack gives 3.
    /// </summary>
    static double TeamPower => Math.Log10(StageCsv.Instance.GetStageHealth(Define._stageNo) / DragonTable.Instance.GetData(Define._highestDragon).AttPoint);

    static double GoldPower => Math.Log10(CommonDefine.GetStageTotalCoin(Define._stageNo) / StageCsv.Instance.GetStageGold(Define._stageNo));

    static double Mean(Func<int, int> ofSlot) => DragonTable.OwnedSlots.Average(ofSlot);
}
