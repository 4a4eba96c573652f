/*
 * Names every entry that the table of saved fields and the owners of device flags keep in the one
 * preference store, so no two values may be equal. The same strings name the members of the cloud
 * documents, and changing one cuts off what was saved under it: a local read leaves the field as
 * it is, and a cloud restore that requires the member is refused whole. A saved field's key also
 * needs its entry in SavedFields, and goes to the server only if CloudSave lists it in a document.
 */
namespace Quorvane.Game;

public sealed partial class Define
{
    // The saved fields, by their names in the preference store and in the cloud documents.
    public const string Key_Version = "Ca";
    public const string Key_Purchased = "Cb";
    /// <summary>
    /// In neither cloud document. A restore empties the store, but the value in memory stays and is
    /// written back by the full save that follows.
    /// </summary>
    public const string Key_Reviewed = "Cc";
    public const string Key_Coin = "Cd";
    public const string Key_GemCount = "Ce";
    public const string Key_PiecePoint = "Cf";
    public const string Key_StageNo = "Cg";
    /// <summary>
    /// Written to the second document, but Restore accepts it from either or neither. If both hold
    /// it, the second one's assignment runs later and wins.
    /// </summary>
    public const string Key_RewardState = "Ch";
    public const string Key_MineCount = "Ci";
    public const string Key_MineEnergy = "Cj";
    public const string Key_MineEnergyTime = "Ck";
    public const string Key_DragonLv = "Cl";
    public const string Key_DragonCount = "Cm";
    public const string Key_SkillLv = "Cn";
    public const string Key_PassiveLv = "Co";
    public const string Key_TreasureLv = "Cp";
    public const string Key_RelicLv = "Cq";
    public const string Key_RelicCount = "Cr";
    public const string Key_RelicGachaCount = "Cs";
    public const string Key_HighestMineral = "Ct";
    public const string Key_VideoDayCount = "Cu";
    public const string Key_VideoCooltime = "Cv";
    public const string Key_AutoSortieTime = "Do";
    public const string Key_VideoSkipPermission = "Cx";
    public const string Key_EnemyKilledCount = "Cy";
    public const string Key_CoinTotal = "Cz";
    public const string Key_PiecePointTotal = "Da";
    public const string Key_MiningCount = "Db";
    public const string Key_MineMixCount = "Dc";
    public const string Key_RoulettePlayCount = "Dd";
    public const string Key_DayMissionTime = "De";
    /// <summary>
    /// Must differ from Key_MissionLvPrev, whose entry has three more slots in front. Read under
    /// one name, old levels would land three missions too far along.
    /// </summary>
    public const string Key_MissionLv = "Ef";
    public const string Key_DayQuestCount = "Eg";
    public const string Key_EvolutionCount = "Dg";
    public const string Key_GamePlayCount = "Dh";
    public const string Key_RandomBoxTime = "Di";
    public const string Key_HighestDragon = "Dj";
    public const string Key_DayPlayTime = "Dk";
    public const string Key_RouletteVideoCount = "Dm";
    public const string Key_RouletteSpinFreeTime = "Dn";
    public const string Key_FoodCount = "Dp";
    public const string Key_FoodUnlockLv = "Dq";
    public const string Key_FoodEnergy = "Dr";
    public const string Key_FoodTime = "Ds";
    public const string Key_FoodGetCount = "Dt";
    public const string Key_BattleCount = "Du";
    public const string Key_MineTotalPoint = "Dv";
    public const string Key_MineralTreeCount = "Dw";
    public const string Key_MineralTreeTime = "Dy";
    public const string Key_Quest = "Dz";
    public const string Key_CoinBuyCount = "Ea";
    public const string Key_PlayBonusCount = "Eb";
    public const string Key_TournamentGroup = "Ec";
    public const string Key_TournamentNo = "Ed";
    public const string Key_EvolutionBonusTime = "Eh";
    public const string Key_SpecialMineShopTime = "Ei";
    public const string Key_StageWeek = "Ej";
    public const string Key_ClawCount = "Ek";
    public const string Key_HighestClaw = "El";
    public const string Key_ClawMixCount = "Em";
    public const string Key_MonsterCoin = "En";
    public const string Key_PuzzleCount = "Eo";
    public const string Key_PuzzleRate = "Ep";
    public const string Key_PuzzleIndex = "Eq";
    /// <summary>
    /// Its presence in the second document makes both rune keys required: a document with neither
    /// restores, one with levels but no piece count is refused.
    /// </summary>
    public const string Key_RuneLv = "Er";
    public const string Key_RunePieceCount = "Es";

    // Flags of this device alone, which their owners read and write directly.
    public const string Key_GameLogin = "Aa";
    /// <summary>
    /// Lost when a cloud restore empties the store, so CloudSave.Apply works it out again from the
    /// restored stage.
    /// </summary>
    public const string Key_TutorialComplete = "Ab";
    public const string Key_RoulettePoint = "Ac";
    public const string Key_OfflineGold = "Ad";
    public const string Key_TutorialBonus = "Ae";
    public const string Key_RankingOpen = "Af";
    public const string Key_BatchMineral = "Ag";
    public const string Key_BatchFood = "Ah";
    public const string Key_TutorialForge = "Ai";
    /// <summary>
    /// Only the key's presence counts, not its number, so clearing the flag means deleting the key.
    /// </summary>
    public const string Key_CloudUnread = "Aj";
    public const string Key_RunStage = "Ak";
    public const string Key_DamagedSave = "Al";
    /// <summary>
    /// File names joined by ", ". A later note splits the text, appends its own names and joins it
    /// again, so "a, b" and then "c" gives "a, b, c".
    /// </summary>
    public const string Key_DamagedFiles = "Am";

    /// <summary>The latest moment that the game has seen, from which any time away counts.</summary>
    public const string Key_LatestSeen = "An";

    /// <summary>The mission levels as older versions saved them.</summary>
    public const string Key_MissionLvPrev = "Df";
}
