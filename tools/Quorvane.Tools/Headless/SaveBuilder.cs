using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Describes the saved game that a test or a shot starts from. It begins as a new player's on the day they finished the
/// tutorial: three hatchlings, no money, and every help page seen. Tiers, foods and claws count from 1, table rows from 0.
/// </summary>
sealed partial class SaveBuilder
{
    const int TutorialFinished = 120;

    static readonly string[] HelpPages = [Define.Key_TutorialBonus, Define.Key_TutorialForge, Define.Key_BatchMineral, Define.Key_BatchFood];

    /// <summary>Writes a save into the running game's profile, for the next launch to load.</summary>
    public static void Write(Action<SaveBuilder>? describe)
    {
        _ = Define.Instance;
        Define.reset_information();
        Define._dayMissionConnectTime.SetAt(0, Define.GetCurrentStamp());
        var save = new SaveBuilder()
            .Dragons(3, DragonTable.FirstId)
            .Tutorial(TutorialFinished)
            .Preference(Define.Key_TutorialBonus, 1)
            .Preference(Define.Key_TutorialForge, 1)
            .Preference(Define.Key_BatchMineral, 0)
            .Preference(Define.Key_BatchFood, 0);
        describe?.Invoke(save);
        Define.save_information();
    }

    /// <summary>The date stamp of a moment before the launch, for a timer that is already running.</summary>
    public static long SecondsAgo(double seconds) => Define.GetCurrentStamp() - TimeSpan.FromSeconds(seconds).Ticks;

    /// <summary>For a saved field that has no method here: <c>save.With(() => Define._miningCount = 5)</c>.</summary>
    public SaveBuilder With(Action setFields)
    {
        setFields();
        return this;
    }

    public SaveBuilder Preference(string key, int value) => With(() => Runtime.Preferences.SetInt(key, value));

    /// <summary>None is a player who has yet to start the first lesson.</summary>
    public SaveBuilder Tutorial(int? position) => position is { } reached
        ? Preference(Define.Key_TutorialComplete, reached)
        : With(() => Runtime.Preferences.DeleteKey(Define.Key_TutorialComplete));

    public SaveBuilder HelpPagesUnseen() => With(() => Array.ForEach(HelpPages, Runtime.Preferences.DeleteKey));

    public SaveBuilder BestStage(int stage) => With(() => Define._stageNo = stage);

    public SaveBuilder Gold(double gold) => With(() => Define._coin = gold);

    public SaveBuilder Gems(int gems) => With(() => Define._gemCount = gems);

    public SaveBuilder Pieces(int pieces) => With(() => Define._piecePoint = pieces);

    public SaveBuilder MonsterCoins(int coins) => With(() => Define._monsterCoin = coins);

    public SaveBuilder RunePieces(int pieces) => With(() => Define._runePieceCount = pieces);

    public SaveBuilder MineEnergy(int energy) => With(() => Define._mineEnergy = energy);

    public SaveBuilder FoodEnergy(int energy) => With(() => Define._foodEnergy = energy);

    public SaveBuilder Food(int food, int count) => With(() => Define._foodCount.SetAt(food - 1, count));

    public SaveBuilder Minerals(int tier, int count) => With(() =>
    {
        Define._mineCount.SetAt(tier - 1, count);
        Define._highestMineral = Math.Max(Define._highestMineral, tier);
    });

    public SaveBuilder Claws(int tier, int count) => With(() =>
    {
        Define._clawCount.SetAt(tier - 1, count);
        Define._highestClaw = Math.Max(Define._highestClaw, tier);
    });

    public SaveBuilder Skill(int row, int level) => With(() => Define._skillLv.SetAt(row, level));

    public SaveBuilder Passive(int row, int level) => With(() => Define._passiveLv.SetAt(row, level));

    public SaveBuilder Treasure(int row, int level) => With(() => Define._treasureLv.SetAt(row, level));

    public SaveBuilder Rune(int row, int level) => With(() => Define._runeLv.SetAt(row, level));

    /// <summary>Puts the player at the chain's first quest of that kind.</summary>
    public SaveBuilder Quest(eQuestType kind, int progress = 0) =>
        With(() => QuestManager.get().SaveQuest(QuestTable.Instance.GetInfo.First(quest => quest.Kind == kind).ID, progress));

    /// <summary>Adds a relic to those owned.</summary>
    public SaveBuilder Relic(int id, int level = 1) => With(() =>
    {
        int slot = Define._relicCount++;
        RelicTable.SetIdnr(slot, id);
        RelicTable.SetLv(slot, level);
    });

    /// <summary>Fills every puzzle board from its first cell on: "o" is a correct piece and "x" a broken one.</summary>
    public SaveBuilder Puzzles(string cells) => With(() =>
    {
        for (int kind = 0; kind < PuzzleBoard.Kinds; kind++)
        {
            foreach (var (cell, sign) in cells.Index())
                new PuzzleBoard(kind).Put(cell, sign == 'o' ? PuzzleCell.Correct : PuzzleCell.Broken);
        }
    });

    /// <summary>Replaces the team with dragons of one kind.</summary>
    public SaveBuilder Dragons(int count, int id, int level = 1) => Team([.. Enumerable.Repeat(id, count)], level);

    /// <summary>Replaces the team with dragons of these kinds.</summary>
    public SaveBuilder Team(int[] ids, int level = 1) => With(() =>
    {
        Define._dragonLv.Empty();
        (Define._dragonCount, Define._highestDragon) = (0, DragonTable.FirstId);
        foreach (int id in ids)
            Dragon(id, level);
    });

    /// <summary>Adds a dragon to the team.</summary>
    public SaveBuilder Dragon(int id, int level = 1, int mineral = 0, int claw = 0) => With(() =>
    {
        int slot = Define._dragonCount++;
        DragonTable.SetIdnr(slot, id);
        DragonTable.SetLv(slot, level);
        DragonTable.SetStone(slot, mineral);
        DragonTable.SetWeapon(slot, claw);
        Define._highestDragon = Math.Max(Define._highestDragon, id);
    });
}
