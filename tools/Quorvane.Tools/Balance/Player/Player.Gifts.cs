using Quorvane.Game;

namespace Quorvane.Tools;

// Whatever is free.
sealed partial class Player
{
    /// <summary>The first checkpoint whose reward may still be waiting.</summary>
    int nextReward;

    void TakeGifts()
    {
        // A box or a spin counts only for the quest that is current.
        ClaimQuests();
        if (AttendanceGifts.IsDue && CommonDefine.HasRoomForMinerals(1))
            hands.ClaimAttendance();
        if (HasCleared(RandomBox.OpenStage) && Define._randomBoxTime == 0)
            hands.OpenBox();
        if (HasCleared(PrizeWheel.OpenStage) && Define._rouletteSpinFreeTime == 0)
            hands.SpinWheel();
        ClaimQuests();
        for (; nextReward <= Battles.CheckpointBefore(Math.Min(Define._stageNo, Define.MaxStage)); nextReward++)
        {
            while (RewardTable.Instance.CanClaim(nextReward))
                hands.ClaimCheckpoint(nextReward);
        }
        if (Chronicle.Visits == 0)
            ClaimGoals();
    }

    void ClaimQuests()
    {
        while (QuestManager.get().UpdateComplete())
            hands.ClaimQuest();
    }

    void ClaimGoals()
    {
        for (int row = 0; row < DayQuestTable.Instance.GetInfo.Count; row++)
        {
            while (DayQuestTable.CanClaim(row))
                hands.ClaimDayQuest(row);
        }
        for (int row = 0; row < MissionTable.Instance.GetInfo.Count; row++)
        {
            while (!MissionTable.Instance.GetInfo[row].IsOneOff && MissionTable.CanClaim(row))
                hands.ClaimMission(row);
        }
    }

    /// <summary>Works on the open board with the lowest bonus, and starts a full one afresh while that is free.</summary>
    void PlayPuzzles()
    {
        while (HasCleared(PuzzleBoard.OpenStage) && Define._monsterCoin >= PuzzleBoard.SpinCost)
        {
            var board = Enumerable.Range(0, PuzzleBoard.Kinds).Select(kind => new PuzzleBoard(kind))
                .Where(board => board.IsOpen)
                .MinBy(board => CommonDefine.GetPuzzleLv(board.Kind));
            if (board.Target is not null)
                hands.SpinPuzzle(board);
            else if (new PuzzleRemoval(PuzzleRemoval.WholeBoard).Cost == 0)
                hands.ResetPuzzle(board);
            else
                return;
        }
    }
}
