/*
 * Settles what a kill brings. GEnemy.SetDamage calls ProcessingKilledEnemy once the enemy's health
 * is gone; that strikes the enemy off, pays its loot in a stage run and starts the move to the
 * next stage when no enemy is left. A boss that survives a hit goes straight to
 * AddedEnemyKilledCoin, so it pays along the way. The tallies kept here are handed to the result
 * window when the run ends.
 */
namespace Quorvane.Game;

public sealed partial class GamePlay
{
    // What this run has brought.
    int m_killedCount, m_obtainPiece, m_obtainMonCoin, m_obtainRunePiece;
    double m_obtainCoin;

    /// <summary>A kill outside the tournament.</summary>
    public void ProcessingKilledEnemy(GEnemy mob)
    {
        Loot.CountKill();
        m_killedCount++;

        foreach (var dragon in m_arrDragon)
        {
            if (dragon.aimTarget == mob)
                dragon.aimTarget = null;
        }
        m_arrClient.Remove(mob);
        // ReachedStage takes zero here for a cleared stage, so the count must be right before a
        // move or a result begins.
        m_enemyCountRemain = AliveEnemies().Count;

        if (_typeCombat == StageRun)
        {
            AddedEnemyKilledCoin(mob);
            RollPieces(mob.localPosition);
        }
        if (m_enemyCountRemain == 0 && HasDragonInPlay)
            Run(NextStageMove(StageMoveTime));
    }

    /// <summary>Pays the gold due and rolls the rare drops: at a kill, and at each hit on a boss.</summary>
    public void AddedEnemyKilledCoin(GEnemy mob)
    {
        if (mob.ComputeBossCoin(stageTotalCoin, m_enemyCountTotal) is > 0 and var coin)
        {
            m_obtainCoin = Saturating.Add(m_obtainCoin, coin);
            CommonDefine.AddedCoin(coin);
            m_poolDropCoin.Drop(mob.localPosition);
            play_wave(Sounds.TakeCoin);
        }
        if (Loot.RollMonsterCoins(stageNo) is > 0 and var coins)
        {
            m_obtainMonCoin += coins;
            ShowRareDrop(GObjectDrop.MonsterCoin, mob.localPosition + new Vector2(-0.5f, 0.3f));
        }
        if (Loot.RollRunePieces(stageNo) is > 0 and var count)
        {
            m_obtainRunePiece += count;
            ShowRareDrop(GObjectDrop.RunePiece, mob.localPosition + new Vector2(0.5f, 0.3f))?.SetText("x" + Icons.Numbered(count));
        }
    }

    GObjectDrop? ShowRareDrop(string name, Vector2 position) => CreateObjectOfPool(name, Object, position)?.Get<GObjectDrop>();

    void RollPieces(Vector2 position)
    {
        int count = Loot.RollPieces();
        if (count == 0)
            return;
        play_wave(Sounds.TakePiece);
        m_obtainPiece += count;
        Run(DropPieceUpdate(count, position));
    }

    /// <summary>
    /// Only shows the pieces, which RollPieces has already counted. The first falls to the left
    /// after 0.4 seconds, a second to the right at 0.8. The position is taken at the kill, because
    /// UpdateDie moves the enemy off screen.
    /// </summary>
    IEnumerable<Wait> DropPieceUpdate(int cnt, Vector2 position)
    {
        for (int i = 0; i < cnt; i++)
        {
            yield return Wait.Seconds(0.4f);
            m_poolDropPiece.Drop(position + new Vector2(i == 0 ? -0.8f : 0.8f, 0));
        }
    }
}
