/*
 * Carries a run from stage to stage. InitializeStage sets the scene, queues the dragons and drops
 * the enemies in one by one; when the last of them is killed, ProcessingKilledEnemy runs
 * NextStageMove, which recalls the dragons and either starts InitializeStage for the next stage or
 * ends the run. The stage number and the enemy counts are shared with the launching, loot and
 * result code, so the order in which they change matters. The tournament takes its own branch with
 * a ranking boss.
 */
using System.Globalization;

namespace Quorvane.Game;

public sealed partial class GamePlay
{
    const float SpawnInterval = 0.1f, StageMoveTime = 0.4f;
    const int TempleLandscape = 98, ArenaLandscape = 99;

    /// <summary>Up to this stage each block of a hundred has its own landscape; beyond it, each thousand.</summary>
    const int LastVariedStage = 3000;

    SceneObject? m_obLandscape;
    /// <summary>
    /// The total stays fixed through a stage, as the gold is shared by it and the landings are
    /// measured against it; the remainder is counted anew at each kill.
    /// </summary>
    int m_enemyCountRemain, m_enemyCountTotal;

    /// <summary>The stage being fought.</summary>
    public int stageNo { get; private set; } = 1;

    /// <summary>The pause between two stages is running.</summary>
    public bool isMoveNextStage { get; private set; }

    /// <summary>The enemies of this stage that have landed.</summary>
    public int appearEnemyCount { get; set; }

    public double stageTotalCoin { get; private set; }

    /// <summary>A run ends after each block of this many stages, whose last is a boss's.</summary>
    static int BlockSize => _typeCombat == StageRun ? StageCsv.BossInterval : StageEvent.StageCount;

    public static string LandscapeName(int stage) => LandscapeName(_typeCombat, stage);

    internal static string LandscapeName(int typeCombat, int stage)
    {
        // Stages 1 to 100 give 00, 101 gives 01 and 3000 gives 29. From there 3001 to 4000 give 30
        // and 4001 gives 31. A stage beyond MaxStage keeps the landscape of MaxStage.
        int number = typeCombat switch
        {
            Tournament => ArenaLandscape,
            Temple => TempleLandscape,
            _ when stage <= LastVariedStage => (stage - 1) / 100,
            _ => LastVariedStage / 100 + (Math.Min(stage, Define.MaxStage) - 1 - LastVariedStage) / 1000,
        };
        return string.Create(CultureInfo.InvariantCulture, $"Landscape{number:00}");
    }

    public int GetRemainEnemyCount() => m_enemyCountRemain;

    IEnumerable<Wait> InitializeStage()
    {
        (m_timerAutoSortie, appearEnemyCount) = (0, 0);
        panelBattle.SetAutoSortieProgress(1);
        ShowLandscape();
        stageTotalCoin = CommonDefine.GetStageTotalCoin(stageNo);
        LineUp();

        if (IsTournament)
        {
            CreateRankingBoss();
            yield return Wait.Seconds(SpawnInterval);
            panelBattle.UpdateRankingBossHp();
        }
        else
        {
            var ids = ChooseEnemies();
            // Set before the first enemy is made: IsStageReady compares the landings with this
            // total, and a total that grew with each enemy would let dragons launch after the
            // first landing.
            m_enemyCountRemain = m_enemyCountTotal = ids.Count;
            if (stageNo % BlockSize == 0)
                CreateUI2DEffect(Banners.Boss, m_panelCommon.Object, new(0, 290));
            foreach (int id in ids)
            {
                if (!TryCreateEnemy(id, LandingSpot(ids.Count)))
                {
                    ShowOneButtonMessagebox("A memory error occurred. Please Restart the game.", onDelegateGameExit);
                    break;
                }
                yield return Wait.Seconds(SpawnInterval);
            }
        }

        AutoFade.Instance.StopLoadingProgress();
        if (SkillTable.IsLearned(SkillTable.Meteor))
        {
            // A meteor still pending from the stage before is dropped first, so that two timers
            // never run side by side.
            CancelTimer(CreateEffectMeteo);
            After(MeteorDelay, CreateEffectMeteo);
        }
        Define._isAppReady = true;
    }

    IEnumerable<Wait> NextStageMove(float waitTime)
    {
        // While this is set, ProcessingKilledDragon ignores dragons that leave the battle and
        // LeaveWhenAllowed holds back the exit.
        isMoveNextStage = true;
        // Comes before the pause, so that a game closed during it still finds the record, and
        // before stageNo rises, since ReachedStage adds one to the stage just cleared.
        NoteRunStage();
        GenerateAchievement(stageNo + 1);
        yield return Wait.Seconds(waitTime);
        RecallDragons();
        if (stageNo % BlockSize == 0 || stageNo >= Define.MaxStage)
        {
            ResultProcess(true);
        }
        else
        {
            stageNo++;
            Run(InitializeStage());
        }
        isMoveNextStage = false;
    }

    void RecallDragons()
    {
        foreach (var dragon in m_arrDragon)
        {
            // The vanishing is drawn where the dragon was, so it must come before Reset; the puff
            // below uses its centre after Reset.
            if (dragon.Object.IsLive && dragon.currState != GClient.eState.Idle)
                CreateGame2DEffect(HitEffects.Vanish, dragon.localPosition);
            dragon.Reset();
            poolMonsterDie.Play2DEffect(dragon.GetCenter() - new Vector2(0, 0.3f))?.Object.Scale = new(0.55f);
        }
    }

    void ShowLandscape()
    {
        string name = LandscapeName(stageNo);
        if (m_obLandscape?.Name == name)
            return;
        m_obLandscape?.Destroy();
        m_obLandscape = CreateSceneObject(LandscapePrefix + name, Object, Vector2.Zero);
    }

    List<int> ChooseEnemies()
    {
        List<int> ids = [];
        if (_typeCombat == Temple)
            StageEvent.Instance.SearchEnemies(_typeEvent, stageNo, ids);
        else
            StageCsv.Instance.SearchEnemies(stageNo, ids);
        return ids;
    }

    /// <summary>A lone enemy lands in the middle; of several, each lands anywhere.</summary>
    static Vector2 LandingSpot(int enemyCount)
    {
        var (min, max) = areaEnemy;
        // The middle of areaEnemy is (0, -0.5).
        return enemyCount < 2 ? (min + max) / 2 : new(Chance.Rules.Range(min.X, max.X), Chance.Rules.Range(min.Y, max.Y));
    }

    bool TryCreateEnemy(int id, Vector2 position)
    {
        // Fails if the table has no such row or no object can be had. A row without a positive
        // ResID takes the picture numbered by its own id.
        if (!EnemyTable.Instance.GetInfo.TryGetValue(id, out var row)
            || CreateObjectOfPool(GEnemy.Folder + Icons.Numbered(row.ResID > 0 ? row.ResID : id), Object)?.Get<GEnemy>() is not { } enemy)
            return false;
        (enemy.m_kind, enemy.Object.Scale) = (id, new(row.Scale));
        // Each enemy gets a fresh serial number, because several may share a kind and isAliveEnemy
        // looks them up by this number.
        enemy.Initialize(_idnr_gen++, row.HealthPoint, (eProperty)row.Property, position);
        Enlist(enemy);
        return true;
    }

    void Enlist(GEnemy enemy)
    {
        // Holds only until the next depth sort, which adds the enemy's place in the list to the
        // layer.
        enemy.SetDepth(Layer.Enemies);
        m_arrClient.Add(enemy);
    }
}
