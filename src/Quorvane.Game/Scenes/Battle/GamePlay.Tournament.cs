namespace Quorvane.Game;

// The tournament: one boss after another against the clock. The points' hundreds count the bosses beaten, and
// their last two digits the percent of the next one's health that earlier battles took.
public sealed partial class GamePlay
{
    public const int PointsPerBoss = 100;
    public const string RankingResultPanel = "PanelRankingBattleResult";

    const double FirstBossHealth = 1_000_000, BossGrowth = 1.5;
    const int ArenaBossCount = 20;
    const float TimeOverPause = 2;

    /// <summary>From this health on, no blow skips a level.</summary>
    const double OverkillLimit = 1.7976931348623156e289;

    /// <summary>The levels gained by a killing blow of at least so many times the boss's health.</summary>
    static readonly (double Times, int Levels)[] Overkills =
        [(1e28, 29), (1e25, 26), (1e22, 23), (1e19, 20), (1e16, 17), (1e13, 14), (1e10, 11), (1e7, 8), (1e5, 6), (1e3, 4), (1e2, 3), (10, 2)];

    public static int _tournamentBeginPoint;

    /// <summary>The percent of its health that the battle's first boss has already lost.</summary>
    int m_tournamentRemainHpPer;

    public GEnemy? m_rankingEnemy { get; private set; }

    /// <summary>Seconds left.</summary>
    public float timerRankingBattle { get; private set; } = CommonDefine._setting.rankingBattleTime;

    public static int RankingLevel => Define._tournamentPoint / PointsPerBoss + 1;

    public static double CalcRankingBosHealth() => FirstBossHealth * Math.Pow(BossGrowth, Math.Clamp(RankingLevel, 1, Define.MaxStageRanking - 1) - 1);

    /// <param name="dmg">The killing blow.</param>
    public void ProcessingKilledRankingEnemy(GEnemy mob, double dmg)
    {
        double health = mob.healthPointMax;
        int levels = health < OverkillLimit ? Overkills.FirstOrDefault(row => dmg >= health * row.Times, (Times: 1, Levels: 1)).Levels : 1;
        if (levels > 1)
            CreateUI2DEffect(Banners.LevelsSkipped, m_panelCommon.Object, new(0, 160))?.Get<OnceAnimation>()?.strNumber?.Text = "STAGE +" + Icons.Numbered(levels);
        Define._tournamentPoint += PointsPerBoss * levels - Define._tournamentPoint % PointsPerBoss;
        RecallDragons();
        Run(InitializeStage());
    }

    void BeginTournament() => (m_tournamentRemainHpPer, _tournamentBeginPoint) = (Define._tournamentPoint % PointsPerBoss, Define._tournamentPoint);

    /// <summary>The boss is given no kind, and so pays no gold on hits.</summary>
    void CreateRankingBoss()
    {
        m_enemyCountRemain = m_enemyCountTotal = 1;
        int id = StageCsv.FirstBossId + Chance.Rules.Range(0, ArenaBossCount);
        m_rankingEnemy = CreateSceneObject(GEnemy.Folder + Icons.Numbered(id), Object)!.Get<GEnemy>()!;
        double health = CalcRankingBosHealth();
        m_rankingEnemy.Initialize(_idnr_gen++, health, (eProperty)EnemyTable.Instance.GetInfo[id].Property, new(0, areaEnemy.Min.Y));
        m_rankingEnemy.healthPoint -= health / 100 * m_tournamentRemainHpPer;
        m_tournamentRemainHpPer = 0;
        Enlist(m_rankingEnemy);
    }

    void CountDown(float dt)
    {
        if (isGamefinished)
            return;
        float before = timerRankingBattle;
        timerRankingBattle = Math.Max(before - dt, 0);
        if (before > Banners.CountdownSeconds && timerRankingBattle <= Banners.CountdownSeconds)
            CreateUI2DEffect(Banners.Countdown, m_panelCommon.Object, new(0, 306));
        if (timerRankingBattle <= 0 && TryFinish())
            Run(didEndRankingBattle());
    }

    IEnumerable<Wait> didEndRankingBattle()
    {
        CreateUI2DEffect(Banners.TimeOver, m_panelCommon.Object, Vector2.Zero);
        yield return Wait.Seconds(TimeOverPause);
        ShowRankingResult();
    }

    IEnumerable<Wait> GeneraterRankingResult()
    {
        yield return Wait.Seconds(ResultPause);
        ShowRankingResult();
    }

    void ShowRankingResult()
    {
        ClosePanel(MessagePanel);
        GetPanel<UIPanelRankingBattleResult>().ShowBossBattleResult();
    }
}
