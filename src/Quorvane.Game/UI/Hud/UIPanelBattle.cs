namespace Quorvane.Game;

/// <summary>The battle's HUD: balances and stage, or the tournament's score, boss and clock; the boosts; the bonus slots; the way out.</summary>
public sealed partial class UIPanelBattle : UIPanelBasic
{
    readonly SceneObject[] m_obTypeCombat = new SceneObject[2];
    readonly UIBonus[] m_bonusObject = new UIBonus[4];
    Button m_btnExit = null!;
    Label m_strGemCount = null!, m_strPiece = null!, m_strCoin = null!, m_strStageNo = null!;
    Label m_strAutoMaxSortie = null!, m_strEvolutionBonusTime = null!;
    Label m_strRankingStageNo = null!, m_strRankingScore = null!, m_strRankingLv = null!, m_strRankingTime = null!, m_strRankingHP = null!;
    Gauge m_autoSortieProgress = null!, m_progressRankingHP = null!;

    /// <param name="progress">From 0 to 1.</param>
    public void SetAutoSortieProgress(float progress) => m_autoSortieProgress.Value = progress;

    public void UpdateRankingBossHp()
    {
        if (GamePlay.get.m_rankingEnemy is not { } boss)
            return;
        m_progressRankingHP.Value = (float)(boss.healthPoint / boss.healthPointMax);
        m_strRankingHP.Text = Define.ToExpAlphabet(boss.healthPoint);
    }

    public UIBonus GetBonusObject(int index) => m_bonusObject[index];

    public int GetBonusObjectCount() => m_bonusObject.Length - (GetBonusObject((int)UIBonus.eType.Heart).Object.IsActive ? 0 : 1);

    /// <summary>The icon of the gold or the piece counter.</summary>
    public SceneObject CounterOf(string icon) => icon == Icons.Gold ? m_goldIcon : m_pieceIcon;

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    protected override void OnBegin()
    {
        bool isTemple = GamePlay._typeCombat == GamePlay.Temple;
        m_obTypeCombat[0].SetActive(!GamePlay.IsTournament);
        m_obTypeCombat[1].SetActive(GamePlay.IsTournament);
        m_btnExit.SetActive(!isTemple);
        foreach (var slot in m_bonusObject)
            slot.SetActive(!isTemple && (slot.m_type != UIBonus.eType.Heart || BattleBonus.ShowsHeartSlot));
        UpdateLabel();
        Every(0.25f, UpdateLabel);
    }

    protected override void OnFrame()
    {
        if (GamePlay.IsTournament)
            m_strRankingTime.Text = GamePlay.get.timerRankingBattle.ToString("F1", BigInteger.NumberFormat);
    }

    static void ShowStage(Label label, int stage)
    {
        string text = "STAGE " + Icons.Numbered(stage);
        if (label.Text != text && label.Text != "")
            label.Object.Parent!.Pop();
        label.Text = text;
    }

    /// <summary>Shows the label's block for as long as a boost that began at <paramref name="stamp"/> runs.</summary>
    static void ShowBoost(Label label, long stamp, int duration)
    {
        label.Object.Parent!.SetActive(stamp != 0);
        if (stamp != 0)
            label.Text = Define.GetDeltaTimeToString(Define.SecondsLeft(duration, stamp));
    }

    static void onClickExit() => CurrentScene.ShowTwoButtonMessagebox(Localization.Get("eDemand_ExitBattle"), onCallbackToLobby);

    static void onCallbackToLobby() => GamePlay.get.LeaveToLobby();

    void UpdateLabel()
    {
        if (GamePlay.IsTournament)
        {
            ShowStage(m_strRankingStageNo, GamePlay.RankingLevel);
            m_strRankingScore.Text = Define._tournamentPoint.ToString("#,##0", BigInteger.NumberFormat);
            if (GamePlay.get.m_rankingEnemy is { } boss)
                m_strRankingLv.Text = iDragon.GetProperty((int)boss.property);
        }
        else
        {
            ShowStage(m_strStageNo, GamePlay.get.stageNo);
            (m_strGemCount.Text, m_strPiece.Text) = (Icons.Numbered(Define._gemCount), Icons.Numbered(Define._piecePoint));
            m_strCoin.Text = BigInteger.DoubleToExpAlphabet(Define._coin);
        }

        bool isShortBoost = Define._autoSortieTime.At(0) != 0;
        ShowBoost(m_strAutoMaxSortie, Define._autoSortieTime.At(isShortBoost ? 0 : 1), isShortBoost ? Define.MaxSortieTimeLow : Define.MaxSortieTimeHigh);
        ShowBoost(m_strEvolutionBonusTime, Define._evolutionBonusTime, Define.MaxEvolutionBonusTime);
    }
}
