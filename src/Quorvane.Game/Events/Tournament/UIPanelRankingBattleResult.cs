using System.Globalization;

namespace Quorvane.Game;

/// <summary>Ends a tournament battle of either kind: sends its points, and shows what the server made of them.</summary>
public sealed partial class UIPanelRankingBattleResult : UIPanelBasic
{
    const int BossView = 0, CardView = 1;

    readonly SceneObject[] m_obType = new SceneObject[2];
    KitButton m_btnRetryConnect = null!, m_btnClose = null!;
    Label m_strCurrScore = null!, m_strTotalScore = null!;
    Label m_strCurrScore02 = null!, m_strCurrTimeScore02 = null!, m_strTotalScore02 = null!;
    Particles m_confetti = null!;
    int m_type, m_failures;

    /// <summary>The points that the server held before this battle: they still stand when its result is refused.</summary>
    int m_pointsBefore;

    /// <summary>Says why a result did not count; it covers the trophy.</summary>
    SceneObject m_obRefused = null!;

    public void ShowBossBattleResult()
    {
        m_strCurrScore.Text = m_strTotalScore.Text = "0";
        m_pointsBefore = GamePlay._tournamentBeginPoint;
        if (GamePlay.get.m_rankingEnemy is { Object.IsLive: true, healthPoint: > 0 } boss)
            Define._tournamentPoint = TournamentState.PointsWithWound(Define._tournamentPoint, boss.healthPoint, boss.healthPointMax);
        Open(BossView);
    }

    public void ShowCardMatchResult(int point, int timeBonus)
    {
        m_pointsBefore = Define._tournamentPoint;
        Define._tournamentPoint = point + timeBonus;
        m_strCurrScore02.Text = point.ToString(CultureInfo.InvariantCulture);
        m_strCurrTimeScore02.Text = timeBonus.ToString(CultureInfo.InvariantCulture);
        m_strTotalScore02.Text = Define._tournamentPoint.ToString(CultureInfo.InvariantCulture);
        Open(CardView);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnRetryConnect, onClickRetryConnect);
        Define.AddClickEventListener(m_btnClose, onClickExit);
    }

    static string Grouped(int points) => points.ToString("#,##0", BigInteger.NumberFormat);

    void Open(int type)
    {
        m_type = type;
        for (int i = 0; i < m_obType.Length; i++)
            m_obType[i].SetActive(i == type);
        m_obRefused.SetActive(false);
        Define._isAppReady = false;
        Offer(retry: false, close: false);
        OnIn();
        onClickRetryConnect();
    }

    void Offer(bool retry, bool close)
    {
        float shift = retry && close ? ButtonPitch / 2 : 0;
        m_btnClose.SetActive(close);
        m_btnRetryConnect.SetActive(retry);
        (m_btnClose.Object.X, m_btnRetryConnect.Object.X) = (-shift, shift);
    }

    void onClickRetryConnect()
    {
        if (Define._tournamentTime <= 0)
        {
            Tell("eErrorCode_NotBattleEventTime");
            ShowRefusal();
            return;
        }
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqRankingBattleEnded(Define.GetGameIdnr(), Define._tournamentGroup, Define._tournamentPoint, RankingBattleEndedCallback);
    }

    void RankingBattleEndedCallback(bool is_success, int error_code, string responcse_data)
    {
        if (is_success)
        {
            var reply = new Reply(responcse_data);
            Define._tournamentPoint = reply.Int(PacketKey.Point) ?? Define._tournamentPoint;
            Define.TakeTournamentClocks(reply);
        }
        if (!this.Exists())
            return;

        CurrentScene.ShowLoadingBar(false);
        // The server's clock may end the tournament a moment before ours does, and sending again would not help.
        if (error_code == (int)eErrorCode.eErrorCode_NotBattleEventTime)
        {
            Tell("eErrorCode_NotBattleEventTime");
            ShowRefusal();
            return;
        }
        // A failure that lasts must not keep the player here, so a second one offers the way out too.
        Offer(retry: !is_success, close: is_success || ++m_failures > 1);
        if (is_success)
            ShowStoredPoints();
        else
            Tell("eErrorCode_NetworkDisable");
    }

    /// <summary>The battle's own figures stay, the total goes back to the points that count, and a line says why.</summary>
    void ShowRefusal()
    {
        if (m_type == BossView)
            m_strCurrScore.Text = Grouped(Define._tournamentPoint - m_pointsBefore);
        Define._tournamentPoint = m_pointsBefore;
        (m_type == BossView ? m_strTotalScore : m_strTotalScore02).Text = Grouped(m_pointsBefore);
        m_obRefused.SetActive(true);
        Offer(retry: false, close: true);
    }

    void ShowStoredPoints()
    {
        if (m_type == BossView)
            m_strCurrScore.Text = Grouped(Define._tournamentPoint - GamePlay._tournamentBeginPoint);
        var total = m_type == BossView ? m_strTotalScore : m_strTotalScore02;
        total.Text = Grouped(Define._tournamentPoint);
        total.Object.Pop();
        m_confetti.Emit(36);
        PlayWave("fanfare");
    }

    void onClickExit()
    {
        AutoFade.LoadBehindSpinner(SceneNames.Lobby);
        Close();
    }
}
