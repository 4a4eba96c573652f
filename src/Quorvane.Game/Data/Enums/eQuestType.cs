namespace Quorvane.Game;

/// <summary>What a quest of the chain asks for. The numbers are those of the quest table.</summary>
public enum eQuestType
{
    None = 0,
    Evolution = 1,
    SkillUp = 2,
    DragonCount = 3,
    PassiveUp = 4,
    TreasureUp = 5,
    RandomBox = 6,
    StageClear = 7,
    MineralEquip = 8,
    Roulette = 9,
    MineralGet = 10,
    RelicLv = 11,
    MineCount = 12,
    KillEnemy = 13,
}
