using System.Globalization;
using static Quorvane.Game.Define;

namespace Quorvane.Game;

/// <summary>The copy of the player's state that the game server keeps: packed JSON objects of saved fields.</summary>
public static partial class CloudSave
{
    static readonly string[] Document1 =
    [
        Key_Version, Key_Purchased, Key_Coin, Key_GemCount, Key_PiecePoint, Key_StageNo, Key_DragonLv, Key_DragonCount,
        Key_SkillLv, Key_PassiveLv, Key_TreasureLv, Key_RelicLv, Key_RelicCount, Key_RelicGachaCount, Key_HighestMineral,
        Key_VideoDayCount, Key_VideoCooltime, Key_AutoSortieTime, Key_VideoSkipPermission, Key_EnemyKilledCount,
        Key_CoinTotal, Key_PiecePointTotal, Key_MiningCount, Key_MineMixCount, Key_RoulettePlayCount, Key_DayMissionTime,
        Key_MissionLv, Key_MineCount, Key_MineEnergy, Key_MineEnergyTime,
    ];

    static readonly string[] Document2 =
    [
        Key_RewardState, Key_EvolutionCount, Key_GamePlayCount, Key_HighestDragon, Key_RouletteSpinFreeTime,
        Key_RouletteVideoCount, Key_FoodCount, Key_FoodUnlockLv, Key_FoodEnergy, Key_FoodTime, Key_FoodGetCount,
        Key_BattleCount, Key_MineTotalPoint, Key_MineralTreeCount, Key_MineralTreeTime, Key_Quest, Key_CoinBuyCount,
        Key_PlayBonusCount, Key_DayQuestCount, Key_EvolutionBonusTime, Key_SpecialMineShopTime, Key_StageWeek,
        Key_ClawCount, Key_HighestClaw, Key_ClawMixCount, Key_MonsterCoin, Key_PuzzleCount, Key_PuzzleRate,
        Key_PuzzleIndex, Key_RuneLv, Key_RunePieceCount,
    ];

    static readonly string[] Runes = [Key_RuneLv, Key_RunePieceCount];

    /// <summary>What the older single document may lack. The older mission levels come first, so that the newer ones win.</summary>
    static readonly string[] LaterAdditions =
    [
        Key_MineralTreeCount, Key_MineralTreeTime, Key_Quest, Key_EvolutionBonusTime, Key_SpecialMineShopTime, Key_StageWeek,
        Key_ClawCount, Key_HighestClaw, Key_ClawMixCount, Key_MissionLvPrev, Key_MissionLv, Key_DayQuestCount,
        Key_CoinBuyCount, Key_PlayBonusCount, Key_MonsterCoin, Key_PuzzleCount, Key_PuzzleRate, Key_PuzzleIndex,
    ];

    /// <summary>The present state as the two packed documents.</summary>
    public static (string GameData1, string GameData2) Write() =>
        (Pack(Document1, (SavedAtMember, GetCurrentStamp().ToString(CultureInfo.InvariantCulture))), Pack(Document2));

    /// <summary>
    /// Replaces the state and the whole preference store with two packed documents. Unless both are whole and
    /// readable it changes nothing and returns false.
    /// </summary>
    public static bool Restore(string? gameData1, string? gameData2)
    {
        if (Unpack(gameData1) is not { } first || Unpack(gameData2) is not { } second)
            return false;
        return Apply(
        [
            .. Required(first, Document1),
            .. Optional(first, [Key_RewardState]),
            .. Required(second, Document2.Except([Key_RewardState, .. Runes])),
            .. Required(second, second.ContainsKey(Key_RuneLv) ? Runes : []),
            .. Optional(second, [Key_RewardState]),
        ]);
    }

    /// <summary>As <see cref="Restore"/>, from the single document that older versions sent.</summary>
    public static bool RestoreLegacy(string? gameData) => Unpack(gameData) is { } document && Apply(
    [
        .. Required(document, Document1.Concat(Document2).Except([.. LaterAdditions, .. Runes])),
        .. Optional(document, LaterAdditions),
    ]);

    static string Pack(string[] keys, params (string Key, string Value)[] extra) =>
        GetCompressed(Json.Serialize(keys.Select(key => (Key: key, Value: SavedFields[key].FormatForCloud())).Concat(extra).ToDictionary(member => member.Key, member => member.Value)));

    static Dictionary<string, object?>? Unpack(string? packed) => Json.Deserialize(GetUnCompressed(packed)) as Dictionary<string, object?>;

    /// <summary>An assignment per key, or null for a member that is missing or damaged.</summary>
    static IEnumerable<Action?> Required(Dictionary<string, object?> document, IEnumerable<string> keys) => keys.Select(key =>
    {
        var field = key == Key_MissionLvPrev ? OlderMissionLevels : SavedFields[key];
        return document.GetValueOrDefault(key) is IConvertible member ? field.Parse(member.ToString(CultureInfo.InvariantCulture)) : null;
    });

    static IEnumerable<Action?> Optional(Dictionary<string, object?> document, IEnumerable<string> keys) =>
        Required(document, keys.Where(document.ContainsKey));

    static bool Apply(Action?[] assignments)
    {
        if (assignments.Contains(null))
        {
            Log.Warning("The cloud save is incomplete or damaged; nothing was restored.");
            return false;
        }

        int installedVersion = _version;
        Runtime.Preferences.DeleteAll();
        foreach (var assign in assignments)
            assign!();
        _version = installedVersion;

        Runtime.Preferences.SetInt(Key_TutorialComplete, UIPanelTutorial.PositionAt(_stageNo));
        DragonTable.ConvertOlderSlots();
        fixed_information();

        // The options are this computer's, and the cloud copy has none: emptying the store must not lose the player's language.
        StoreOptions();
        save_information();
        return true;
    }
}
