namespace Quorvane.Game;

public sealed partial class GamePlay
{
    /// <summary>Chances per thousand. They are halved on stages more than <see cref="EasyStageGap"/> below the best.</summary>
    const int MonsterCoinChance = 40, RunePieceChance = 50;

    const int EasyStageGap = 30, StagesPerRunePiece = 1000;

    // What this run has brought.
    int m_killedCount, m_obtainPiece, m_obtainMonCoin, m_obtainRunePiece;
    double m_obtainCoin;

    /// <summary>A kill outside the tournament.</summary>
    public void ProcessingKilledEnemy(GEnemy mob)
    {
        QuestManager.get().ProgressStep(eQuestType.KillEnemy);
        m_killedCount++;
        Define._enemyKilledCount = Saturating.Add(Define._enemyKilledCount, 1);
        DayQuestTable.AddCount(DayQuestTable.Kills, 1);
        Define.Save(Define.Key_EnemyKilledCount, Define.Key_DayQuestCount);

        foreach (var dragon in m_arrDragon)
        {
            if (dragon.aimTarget == mob)
                dragon.aimTarget = null;
        }
        m_arrClient.Remove(mob);
        m_enemyCountRemain = AliveEnemies().Count;

        if (_typeCombat == StageRun)
        {
            AddedEnemyKilledCoin(mob, stageTotalCoin / m_enemyCountTotal);
            RollPieces(mob.localPosition);
        }

        // A falling dragon still counts: the blow may be that of the breath on which it spent its last mana.
        if (m_enemyCountRemain == 0 && m_arrDragon.Exists(static dragon => dragon.isAlive(eClient.Player) || dragon.IsFalling))
            Run(NextStageMove(StageMoveTime));
    }

    /// <summary>Pays what is due of the share <paramref name="dd"/> and rolls the rare drops: at a kill, and at each hit on a boss.</summary>
    public void AddedEnemyKilledCoin(GEnemy mob, double dd)
    {
        if (mob.ComputeBossCoin(dd) is > 0 and var coin)
        {
            m_obtainCoin = Saturating.Add(m_obtainCoin, coin);
            CommonDefine.AddedCoin(coin);
            m_poolDropCoin.Drop(mob.localPosition);
            play_wave(Sounds.TakeCoin);
        }
        if (RollsRareDrop(MonsterCoinChance))
        {
            CommonDefine.AddedMonCoin(1);
            m_obtainMonCoin++;
            ShowRareDrop(GObjectDrop.MonsterCoin, mob.localPosition + new Vector2(-0.5f, 0.3f));
        }
        if (stageNo >= Define.RuneUnlockStage && RollsRareDrop(RunePieceChance))
        {
            int count = (stageNo - Define.RuneUnlockStage) / StagesPerRunePiece + 1;
            CommonDefine.AddedRunePieceCount(count);
            m_obtainRunePiece += count;
            ShowRareDrop(GObjectDrop.RunePiece, mob.localPosition + new Vector2(0.5f, 0.3f))?.SetText("x" + Icons.Numbered(count));
        }
    }

    bool RollsRareDrop(int chance) => Chance.Rules.Range(0, 1000) < (stageNo < Define._stageNo - EasyStageGap ? chance / 2 : chance);

    GObjectDrop? ShowRareDrop(string name, Vector2 position) => CreateObjectOfPool(name, Object, position)?.Get<GObjectDrop>();

    void RollPieces(Vector2 position)
    {
        if (Chance.Rules.Range(0f, 100f) >= CommonDefine.GetLastPieceProb())
            return;
        int count = Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastPieceDoubleProb() ? 2 : 1;
        play_wave(Sounds.TakePiece);
        CommonDefine.AddedPiecePoint(count);
        m_obtainPiece += count;
        Run(DropPieceUpdate(count, position));
    }

    IEnumerable<Wait> DropPieceUpdate(int cnt, Vector2 position)
    {
        for (int i = 0; i < cnt; i++)
        {
            yield return Wait.Seconds(0.4f);
            m_poolDropPiece.Drop(position + new Vector2(i == 0 ? -0.8f : 0.8f, 0));
        }
    }
}
