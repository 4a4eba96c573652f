using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class Player
{
    /// <summary>A run that clears fewer stages brings next to no gold, so the next one starts a checkpoint earlier.</summary>
    const int WorthwhileStages = 4;

    static readonly TimeSpan TempleTime = TimeSpan.FromMinutes(2);

    bool wasRunShort;

    /// <summary>The day on which the hardest chamber last paid less than the one before it would have.</summary>
    DateTime templeSetback;

    bool GoesToTemple => Uses(GrowthKind.Claws) && TempleRuns.GetDiff() >= 0;

    static bool HasTempleKey => TempleKeys.Left > 0
        || (TempleKeys.Bought < TempleKeys.ForSale && Define._gemCount >= TempleRuns.GetTicketBuyCost());

    void Fight(DateTime until)
    {
        if (GoesToTemple && Define.IsTempleDay && HasTempleKey && Now + TempleTime < until)
            RunTemple();
        else if (Now < until)
            RunStages(until);
    }

    void RunStages(DateTime until)
    {
        int furthest = Battles.CheckpointBefore(Define._stageNo);
        int checkpoint = Math.Max(furthest - (wasRunShort ? 1 : 0), 0);
        double gold = Define._coinTotal;
        int reached = hands.Run(checkpoint, until);
        Chronicle.NoteRunGold(Define._coinTotal - gold, reached);
        int cleared = reached - 1 - RewardTable.Instance.GetInfo[checkpoint].StageNo;
        wasRunShort = cleared < WorthwhileStages && checkpoint == furthest && Now < until;
    }

    void RunTemple()
    {
        int difficulty = TempleRuns.GetDiff() - (templeSetback == Now.Date ? 1 : 0);
        int cleared = hands.RunTemple(difficulty);
        if (cleared == StageEvent.StageCount)
            Chronicle.NoteTempleWin(difficulty);
        else if (difficulty > 0 && TempleRuns.HeartsFor(difficulty, cleared) < TempleRuns.HeartsFor(difficulty - 1, StageEvent.StageCount))
            templeSetback = Now.Date;
    }
}
