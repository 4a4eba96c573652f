/*
 * Describes how each saved field becomes text, is read back and is set for a new game. Saving
 * walks the table and stores each entry's Format text enciphered, while the cloud documents take
 * FormatForCloud. Reading calls Parse, which returns an assignment to run later, or null for
 * damaged text. Parse must therefore change no game state itself, because a cloud restore collects
 * all its assignments and runs them only if none is null. The mission levels' older form stands
 * outside the table and is converted before the table is read.
 */
using System.Globalization;
using static Quorvane.Game.SavedField;

namespace Quorvane.Game;

public sealed partial class Define
{
    /// <summary>
    /// 1 &lt;&lt; 16 is 65536, so the quest number of a new game is far from zero.
    /// </summary>
    const int FirstQuest = 1 << 16;
    /// <summary>
    /// Second of the two start values of _stageWeek, behind a DateTime in binary form. Their order
    /// in that list decides the slot.
    /// </summary>
    const int TempleKeysAtStart = 3;

    /// <summary>Every saved field, in the order of saving. The local save and the cloud documents both go by this table.</summary>
    internal static readonly OrderedDictionary<string, SavedField> SavedFields;

    /// <summary>The older form of the mission levels, which began with three missions that no longer exist.</summary>
    internal static SavedField OlderMissionLevels => Slots(Key_MissionLvPrev, _missionLv) with
    {
        Parse = text =>
        {
            // With ten missions today, the older text is parsed into 13 slots, and older slot 3
            // becomes slot 0.
            const int Dropped = 3;
            var older = new IntValueArray(Dropped + _missionLv.Count);
            // On null the local conversion logs the entry, keeps the present levels and still
            // deletes the old key; a cloud restore is refused whole.
            if (older.Parse(text) is not { } levels)
                return null;
            // Fills only the scratch array. _missionLv stays untouched until the returned action
            // runs.
            older.SetArray(levels);
            // Older levels 5, 6, 7, 1, 2 become 1, 2. In a cloud restore the newer levels, if
            // present, are assigned after these and replace them.
            return () => _missionLv.SetArray(older.ToIntArray()[Dropped..]);
        },
    };

    /// <summary>
    /// Writes the running build's number rather than _version, while reading still fills _version.
    /// After a load it thus tells which build wrote the save.
    /// </summary>
    static SavedField Version()
    {
        static string Build() => BUILD_VERSION.ToString(CultureInfo.InvariantCulture);
        // Both are replaced because the local save calls Format and the cloud packing calls
        // FormatForCloud.
        return Whole(Key_Version, () => ref _version) with { Format = Build, FormatForCloud = Build };
    }

    /// <summary>
    /// Checks the text before it hands out the assignment, so a malformed purchase list reads as
    /// damaged and leaves the present purchases alone.
    /// </summary>
    static SavedField Purchases() =>
        new(Key_Purchased, iPurchase.toText, text => iPurchase.IsWellFormed(text) ? () => iPurchase.fromText(text) : null, _arrPurchased.Clear);

    /// <summary>
    /// Single values are reached through ref lambdas, but arrays are passed as they are, so they
    /// must exist before this runs and should be refilled rather than replaced. The energy entries
    /// override SetNewGame to read the settings when a new game begins, not when the list is built.
    /// The monster coin entry has a start of 100, yet a new game sets it to 0.
    /// </summary>
    static SavedField[] ListSavedFields() =>
    [
        Version().KeptInNewGame(),
        Purchases().KeptInNewGame(),
        Whole(Key_Reviewed, () => ref _isReviewed).KeptInNewGame(),
        Gold(Key_Coin, () => ref _coin),
        Whole(Key_GemCount, () => ref _gemCount),
        Whole(Key_PiecePoint, () => ref _piecePoint),
        Whole(Key_StageNo, () => ref _stageNo, start: 1),
        Slots(Key_RewardState, _rewardState),
        Slots(Key_MineCount, _mineCount),
        Whole(Key_MineEnergy, () => ref _mineEnergy, start: 10) with { SetNewGame = () => _mineEnergy = CommonDefine._setting.mineEnergy },
        Whole(Key_MineEnergyTime, () => ref _mineEnergyTime),
        Slots(Key_DragonLv, _dragonLv),
        Whole(Key_DragonCount, () => ref _dragonCount),
        Slots(Key_SkillLv, _skillLv, start: 1),
        Slots(Key_PassiveLv, _passiveLv),
        Slots(Key_TreasureLv, _treasureLv),
        Slots(Key_RelicLv, _relicLv),
        Whole(Key_RelicCount, () => ref _relicCount),
        Whole(Key_RelicGachaCount, () => ref _relicGachaCount),
        Whole(Key_HighestMineral, () => ref _highestMineral, start: 1),
        Slots(Key_VideoDayCount, _videoDayCount),
        Slots(Key_VideoCooltime, _videoCooltime),
        Slots(Key_AutoSortieTime, _autoSortieTime),
        Whole(Key_VideoSkipPermission, () => ref _videoSkipPermission),
        Whole(Key_EnemyKilledCount, () => ref _enemyKilledCount),
        Gold(Key_CoinTotal, () => ref _coinTotal),
        Whole(Key_PiecePointTotal, () => ref _piecePointTotal),
        Whole(Key_MiningCount, () => ref _miningCount),
        Whole(Key_MineMixCount, () => ref _mineMixCount),
        Whole(Key_RoulettePlayCount, () => ref _roulettePlayCount),
        Slots(Key_DayMissionTime, _dayMissionConnectTime),
        Slots(Key_MissionLv, _missionLv),
        Slots(Key_DayQuestCount, _dayQuestCount).KeptInNewGame(),
        Whole(Key_EvolutionCount, () => ref _evolutionCount),
        Whole(Key_GamePlayCount, () => ref _gamePlayCount).KeptInNewGame(),
        Whole(Key_RandomBoxTime, () => ref _randomBoxTime),
        Whole(Key_HighestDragon, () => ref _highestDragon, start: DragonTable.FirstId),
        Fraction(Key_DayPlayTime, () => ref _dayPlayTime),
        Whole(Key_RouletteVideoCount, () => ref _rouletteVideoCount),
        Whole(Key_RouletteSpinFreeTime, () => ref _rouletteSpinFreeTime),
        Slots(Key_FoodCount, _foodCount),
        Whole(Key_FoodUnlockLv, () => ref _foodUnlockLv, start: 2),
        Whole(Key_FoodEnergy, () => ref _foodEnergy, start: 10) with { SetNewGame = () => _foodEnergy = CommonDefine._setting.foodEnergy },
        Whole(Key_FoodTime, () => ref _foodTime),
        Whole(Key_FoodGetCount, () => ref _foodGetCount),
        Whole(Key_BattleCount, () => ref _battleCount),
        Whole(Key_MineTotalPoint, () => ref _mineTotalPoint),
        Whole(Key_MineralTreeCount, () => ref _mineralTreeCount, start: 3),
        Whole(Key_MineralTreeTime, () => ref _mineralTreeTime),
        Whole(Key_Quest, () => ref _questNo, start: FirstQuest),
        Slots(Key_CoinBuyCount, _coinBuyCount),
        Slots(Key_PlayBonusCount, _playBonusCount),
        Whole(Key_TournamentGroup, () => ref _tournamentGroup, start: NoTournamentGroup),
        Whole(Key_TournamentNo, () => ref _tournamentNo),
        Whole(Key_EvolutionBonusTime, () => ref _evolutionBonusTime).KeptInNewGame(),
        Whole(Key_SpecialMineShopTime, () => ref _specialMineShopTime).KeptInNewGame(),
        Slots(Key_StageWeek, _stageWeek, start: [new DateTime(2000, 1, 1).ToBinary(), TempleKeysAtStart]),
        Slots(Key_ClawCount, _clawCount),
        Whole(Key_HighestClaw, () => ref _highestClaw, start: 1),
        Whole(Key_ClawMixCount, () => ref _clawMixCount).KeptInNewGame(),
        Whole(Key_MonsterCoin, () => ref _monsterCoin, start: 100) with { SetNewGame = () => _monsterCoin = 0 },
        Slots(Key_PuzzleCount, _puzzleCount),
        Slots(Key_PuzzleRate, _puzzleRate),
        Slots(Key_PuzzleIndex, _puzzleIndex),
        Slots(Key_RuneLv, _runeLv),
        Whole(Key_RunePieceCount, () => ref _runePieceCount),
    ];
}
