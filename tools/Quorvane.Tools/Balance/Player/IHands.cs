using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Carries out what a <see cref="Player"/> has decided, and takes the time that it needs. The player asks only for what the
/// game allows at that moment.
/// </summary>
interface IHands
{
    /// <summary>Launches the game at that time, and takes the gold of the time away.</summary>
    void Arrive(DateTime time);

    void Idle(double seconds);

    /// <summary>Fights from a checkpoint until the run or the time is over, catching the flying bonuses, and tells the stage reached.</summary>
    int Run(int checkpoint, DateTime until);

    /// <summary>Buys a key if none is left, and tells the stages cleared.</summary>
    int RunTemple(int difficulty);

    void ClaimMail();

    void ClaimAttendance();

    void ClaimQuest();

    void ClaimDayQuest(int row);

    void ClaimMission(int row);

    void ClaimCheckpoint(int row);

    void OpenBox();

    /// <summary>A mini-game is declined.</summary>
    void SpinWheel();

    void LevelUp(int slot);

    void Evolve(int slot);

    void Hatch();

    void Harvest(int food);

    /// <summary>Trades a lot of that food for pieces.</summary>
    void Exchange(int food);

    void TurnOnBatches(Place place);

    void Buy(Shelf shelf, Upgrade upgrade);

    void DrawRelic(Price price);

    void Transcend(OwnedRelic relic, Price price);

    void Dig();

    /// <summary>Makes the best claw that the forge knows.</summary>
    void Forge();

    void Merge(Floor floor, int tier);

    void MergeAllMinerals();

    void Equip(Floor floor, int slot, int tier);

    void PickFruit();

    void BuyFruitSlot();

    void SpinPuzzle(PuzzleBoard board);

    /// <summary>Takes one of the day's free resets.</summary>
    void ResetPuzzle(PuzzleBoard board);
}
