/*
 * Sets the static game state to a fully grown player by refilling the team, raising the level
 * tables and rebuilding the relics, for Write to save.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class SaveBuilder
{
    const int CompletePuzzle = 100;

    /// <summary>A full team of the last dragon with the best equipment, and every kind of growth at its highest level.</summary>
    public SaveBuilder EverythingAtMaximum()
    {
        var last = DragonTable.Instance.GetDataLast();
        // Resets the dragon count to 0, so that the Dragon calls below fill from slot 0.
        Team([]);
        for (int slot = 0; slot < Define._dragonLv.Count; slot++)
            Dragon(last.ID, last.MaxLv, StoneTable.Instance.GetInfo.Count, ClawTable.Instance.GetInfo.Count);

        Define._skillLv.SetArray([.. SkillTable.Instance.GetInfo.Select(skill => skill.MaxLv)]);
        Define._passiveLv.SetArray([.. PassiveTable.Instance.GetInfo.Select(passive => passive.MaxLv)]);
        Define._treasureLv.SetArray([.. TreasureTable.Instance.GetInfo.Select(treasure => treasure.MaxLv)]);
        Define._runeLv.SetArray([.. RuneTable.Instance.GetInfo.Select(rune => rune.MaxLv)]);
        Define._puzzleRate.Initialize(CompletePuzzle);
        CommonDefine._teamBonusLv = CommonDefine.GetTeamBonusLv();

        // Relic appends at this count, so starting from 0 puts table row 2 in slot 2, the same
        // slot that SetTranscendLv is given.
        Define._relicCount = 0;
        foreach (var (slot, relic) in RelicTable.Instance.GetInfo.Index())
        {
            Relic(relic.ID, relic.MaxLv);
            RelicTable.SetTranscendLv(slot, relic.TrCount);
        }
        return this;
    }
}
