namespace Quorvane.Game;

// The saved state. Whoever changes a field saves it by its key; start values are in Define.SavedFields.cs.
// A "Time" is a date stamp (DateTime.ToBinary) of when a wait or a boost began, and 0 while none runs.
public sealed partial class Define
{
    /// <summary>The build that wrote the save; 0 on a first run.</summary>
    public static int _version;

    /// <summary>0 until the player has opened the store page from the review prompt, then 100.</summary>
    public static int _isReviewed;

    // Currencies.
    public static double _coin;
    public static int _gemCount;
    public static int _piecePoint;
    public static int _monsterCoin;
    public static int _runePieceCount;

    /// <summary>The best stage reached: clearing stage n makes it n + 1.</summary>
    public static int _stageNo;

    /// <summary>Per row of the reward table, above 0 once taken.</summary>
    public static readonly IntValueArray _rewardState = new(510);

    /// <summary>The temple: the stamp of the last key refill, keys, hearts, and keys bought since the refill.</summary>
    public static readonly LongValueArray _stageWeek = new(4);

    /// <summary>Packed slots; see <see cref="DragonTable"/>.</summary>
    public static readonly LongArray _dragonLv = new(14);
    public static int _dragonCount;
    public static int _highestDragon;
    public static long _evolutionBonusTime;

    // Levels by table row.
    public static readonly IntValueArray _skillLv = new(13);
    public static readonly IntValueArray _passiveLv = new(11);
    public static readonly IntValueArray _treasureLv = new(15);
    public static readonly IntValueArray _runeLv = new(9);
    public static readonly IntValueArray _missionLv = new(15);

    /// <summary>Packed slots; see <see cref="RelicTable"/>.</summary>
    public static readonly LongValueArray _relicLv = new(25);
    public static int _relicCount;

    /// <summary>Loose minerals, at slot tier - 1.</summary>
    public static readonly IntValueArray _mineCount = new(90);
    public static int _highestMineral;
    public static int _mineEnergy;
    public static long _mineEnergyTime;
    public static long _specialMineShopTime;
    public static int _mineralTreeCount;
    public static long _mineralTreeTime;

    /// <summary>Loose claws, at slot tier - 1.</summary>
    public static readonly IntValueArray _clawCount = new(60);
    public static int _highestClaw;

    // The field.
    public static readonly IntValueArray _foodCount = new(10);
    public static int _foodUnlockLv;
    public static int _foodEnergy;
    public static long _foodTime;

    /// <summary>Packed boards; see <see cref="CommonDefine.GetPuzzle"/>.</summary>
    public static readonly LongValueArray _puzzleIndex = new(6);

    /// <summary>Each board's best completion, in percent.</summary>
    public static readonly IntValueArray _puzzleRate = new(6);

    // Offers, boosts and waits.
    public static readonly List<iPurchase> _arrPurchased = [];
    public static readonly LongArray _videoCooltime = new(3);
    public static readonly LongArray _autoSortieTime = new(2);
    public static readonly IntValueArray _playBonusCount = new(4);
    public static long _randomBoxTime;
    public static long _rouletteSpinFreeTime;

    /// <summary>From 100 on, rewarded videos pay at once without being shown.</summary>
    public static int _videoSkipPermission;

    /// <summary>The quest's number in the high 16 bits, its progress in the low 16.</summary>
    public static int _questNo;

    public static int _tournamentGroup;
    public static int _tournamentNo;

    // Today: slot 0 of the first array is the stamp of the day's start, and the rest counts since then.
    public static readonly LongArray _dayMissionConnectTime = new(3);
    public static readonly IntValueArray _dayQuestCount = new(12);
    public static readonly IntValueArray _videoDayCount = new(3);
    public static readonly IntValueArray _coinBuyCount = new(3);
    public static readonly IntValueArray _puzzleCount = new(2);
    public static int _rouletteVideoCount;
    public static float _dayPlayTime;

    // Totals of the whole game.
    public static double _coinTotal;
    public static int _piecePointTotal;
    public static long _enemyKilledCount;
    public static long _miningCount;
    public static long _mineMixCount;
    public static long _mineTotalPoint;
    public static long _roulettePlayCount;
    public static int _relicGachaCount;
    public static int _evolutionCount;
    public static int _foodGetCount;
    public static int _clawMixCount;
    public static int _battleCount;
    public static int _gamePlayCount;
}
