namespace Quorvane.Game;

/// <summary>An enemy drops into place, wanders while nobody attacks it, and never hits back.</summary>
public sealed partial class GEnemy : GClient
{
    const int FirstBossKind = 2000, LastBossKind = 2099;
    const float DropHeight = 10, DropJerk = 2.5f, WanderSpeed = 0.4f;

    /// <summary>Seconds after which it forgets its oldest attacker.</summary>
    const float Memory = 5;

    /// <summary>The marks at which a boss pays: the percent of its health lost, and the percent of its gold paid for it.</summary>
    static readonly int[] _BossCoins1 = [50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100], _BossCoins2 = [100, 56, 59, 62, 67, 72, 77, 82, 88, 93, 100];

    /// <summary>The dragons that hit it lately.</summary>
    readonly List<int> m_arrAttacker = [];

    /// <summary>From its feet to the middle of its body.</summary>
    Vector2 m_centreOffset;

    /// <summary>Where it lands.</summary>
    Vector2 m_tpos;

    float m_accAppear;

    /// <summary>The marks already paid.</summary>
    int m_stepCoin;

    /// <summary>A stage run's boss, which pays as its health falls. The temple's and the tournament's bosses only look the part.</summary>
    bool IsBossType => m_kind is >= FirstBossKind and <= LastBossKind;

    /// <summary>Starts the drop onto <paramref name="position"/>.</summary>
    public void Initialize(int idx, double hp, eProperty propertyValue, Vector2 position)
    {
        m_arrAttacker.Clear();
        (m_cltType, m_idnr, m_property, m_tpos) = (eClient.Enemy, idx, propertyValue, position);
        m_life = m_stepCoin = 0;
        m_chp = m_mhp = hp;
        m_accAppear = m_timerAppear = m_timerAttack = m_timerIdle = m_timerMove = 0;
        SetState(eState.Appear);
        ShowDropping();
    }

    public override Vector2 GetCenter() => localPosition + m_centreOffset;

    public override void SetState(eState stat)
    {
        m_state = stat;
        m_anim.Set(IsMove, stat == eState.Move && m_arrAttacker.Count == 0);
    }

    public override bool SetDamage(GObject? att, double dmg, eProperty proty)
    {
        var battle = GamePlay.get;
        if (battle.isGamefinished || m_chp <= 0 || m_life < 0 || m_state is eState.Appear or eState.Die)
            return false;
        if (att is not null)
            AddAttacker(att.Idnr);
        dmg = Math.Max(dmg, 1);
        m_chp = Math.Max(m_chp - dmg, 0);
        bool isKilled = m_chp <= 0;
        if (isKilled)
        {
            m_life = -1;
            SetState(eState.Die);
            if (GamePlay.IsTournament)
                battle.ProcessingKilledRankingEnemy(this, dmg);
            else
                battle.ProcessingKilledEnemy(this);
        }
        else if (IsBossType)
        {
            battle.AddedEnemyKilledCoin(this);
        }
        ShowHit();
        if (GamePlay.IsTournament)
            battle.panelBattle.UpdateRankingBossHp();
        return isKilled;
    }

    /// <summary>The gold due at a kill, or at a hit on a boss, out of a stage's gold shared by so many enemies.</summary>
    public double ComputeBossCoin(double stageGold, int enemies) => Loot.GoldFor(stageGold, enemies, IsBossType, m_chp, m_mhp, ref m_stepCoin);

    /// <summary>The gold of the marks that a boss's health has passed since the first <paramref name="marksPaid"/>.</summary>
    public static double PassBossMarks(double stageGold, double health, double fullHealth, ref int marksPaid)
    {
        double sum = 0;
        for (; marksPaid < _BossCoins1.Length && health <= fullHealth * ((100 - _BossCoins1[marksPaid]) / 100.0); marksPaid++)
            sum += stageGold / 100 * _BossCoins2[marksPaid];
        return sum;
    }

    protected override void OnFrame()
    {
        float dt = Clock.SmoothDelta;
        UpdateState(dt);
        FadeHit(dt);
        if ((m_timerAttack += dt) < Memory)
            return;
        m_timerAttack = 0;
        if (m_arrAttacker.Count > 0)
            m_arrAttacker.RemoveAt(0);
    }

    protected override void UpdateAppear(float dt)
    {
        m_accAppear += DropJerk * dt;
        m_timerAppear = Math.Min(m_timerAppear + m_accAppear * dt, 1);
        localPosition = m_tpos + new Vector2(0, DropHeight * (1 - m_timerAppear));
        if (m_timerAppear < 1)
            return;
        SetState(eState.Idle);
        ShowLanding();
        GamePlay.get.appearEnemyCount++;
    }

    protected override void UpdateIdle(float dt)
    {
        if (GamePlay.IsTournament || (m_timerIdle -= dt) > 0)
            return;
        (m_timerIdle, m_timerMove) = (Chance.Rules.Range(3f, 4.5f), Chance.Rules.Range(1.5f, 2f));
        SetState(eState.Move);
        m_velocity = new Vector2(Chance.Rules.Range(-1f, 1f), Chance.Rules.Range(-1f, 1f)).Normalised();
        if (m_arrAttacker.Count > 0)
            m_timerMove = 0.5f;
    }

    protected override void UpdateMove(float dt)
    {
        if (m_arrAttacker.Count == 0)
            Wander(dt);
        else
            m_timerMove = Math.Min(m_timerMove, 0.2f);
        if ((m_timerMove -= dt) <= 0)
            SetState(eState.Idle);
    }

    protected override void UpdateDie(float dt)
    {
        ShowDeath();
        localPosition = GameBasic.OffScreen;
        SetActive(false);
    }

    void AddAttacker(int idx)
    {
        if (!m_arrAttacker.Contains(idx))
            m_arrAttacker.Add(idx);
    }

    void Wander(float dt)
    {
        var (min, max) = GamePlay.areaEnemy;
        var wanted = localPosition + m_velocity * dt * WanderSpeed;
        localPosition = Vector2.Clamp(wanted, min, max);
        m_velocity = new(Bounced(m_velocity.X, localPosition.X - wanted.X), Bounced(m_velocity.Y, localPosition.Y - wanted.Y));
        m_body.Scale = new(m_velocity.X > 0 ? -1 : 1, 1);

        static float Bounced(float speed, float push) => push == 0 ? speed : float.CopySign(speed, push);
    }
}
