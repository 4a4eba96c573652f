namespace Quorvane.Game;

/// <summary>What defeated enemies bring. Each roll pays what it finds, and tells how much that is.</summary>
public static class Loot
{
    /// <summary>Chances per thousand. They are halved on stages more than <see cref="EasyStageGap"/> below the best.</summary>
    const int MonsterCoinChance = 40, RunePieceChance = 50;

    const int EasyStageGap = 30, StagesPerRunePiece = 1000;

    /// <summary>
    /// The gold that a blow on a stage run earns: at a kill, an even share of the stage's gold; from a boss, at every hit, what the
    /// marks that its health has just passed are worth.
    /// </summary>
    public static double GoldFor(double stageGold, int enemies, bool isBoss, double health, double fullHealth, ref int marksPaid) =>
        isBoss ? GEnemy.PassBossMarks(stageGold, health, fullHealth, ref marksPaid) : stageGold / enemies;

    public static void CountKill()
    {
        QuestManager.get().ProgressStep(eQuestType.KillEnemy);
        Define._enemyKilledCount = Saturating.Add(Define._enemyKilledCount, 1);
        DayQuestTable.AddCount(DayQuestTable.Kills, 1);
        Define.Save(Define.Key_EnemyKilledCount, Define.Key_DayQuestCount);
    }

    public static int RollMonsterCoins(int stage) => RollsRareDrop(stage, MonsterCoinChance) ? Pay(CommonDefine.AddedMonCoin, 1) : 0;

    public static int RollRunePieces(int stage) => stage >= Define.RuneUnlockStage && RollsRareDrop(stage, RunePieceChance)
        ? Pay(CommonDefine.AddedRunePieceCount, (stage - Define.RuneUnlockStage) / StagesPerRunePiece + 1)
        : 0;

    public static int RollPieces() => Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastPieceProb()
        ? Pay(CommonDefine.AddedPiecePoint, Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastPieceDoubleProb() ? 2 : 1)
        : 0;

    static bool RollsRareDrop(int stage, int chance) => Chance.Rules.Range(0, 1000) < (stage < Define._stageNo - EasyStageGap ? chance / 2 : chance);

    static int Pay(Action<int> add, int count)
    {
        add(count);
        return count;
    }
}
