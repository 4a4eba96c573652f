/*
 * Shows the figures of a finished run, pays the temple's hearts and leads on to the lobby or
 * another run. ShowResult does its work once per showing: it fills the labels of the matching
 * page, has Arrange and Celebrate present them, and then sends the score. The exit buttons load
 * the lobby, while retry spends a key if the run was in the temple and starts again. GamePlay's
 * combat type decides between the two kinds of run throughout.
 */
namespace Quorvane.Game;

/// <summary>What a run brought. Its loot was paid as it fell; only the temple's hearts are paid here.</summary>
public sealed partial class UIPanelResult : UIPanelBasic
{
    public const string Name = "PanelPopupResult";

    /// <summary>Until this stage is cleared, the only way on is through the lobby.</summary>
    const int RetryStage = 100;

    /// <summary>
    /// Whole division puts stages 0 to 499 in level 1 and stage 500 in level 2.
    /// </summary>
    const int StagesPerAnalyticsLevel = 500;

    readonly SceneObject[] m_obType = new SceneObject[2];
    Button m_btnExit = null!;
    KitButton m_btnCloseCenter = null!, m_btnClose = null!, m_btnRetry = null!;
    Label m_strReachStageNo = null!, m_strKilledEnemyCount = null!, m_strObtainCoin = null!, m_strObtainPiece = null!;
    Label m_strObtainMonCoin = null!, m_strObtainRunePiece = null!, m_strObtainCubePiece = null!;
    Label m_strWeekStageNo = null!, m_strWeekKilledEnemyCount = null!, m_strWeekHeartCount = null!;
    /// <summary>
    /// Set by the first ShowResult and cleared when the panel goes inactive, so a second call in
    /// between can't pay the hearts again.
    /// </summary>
    bool m_isShowed;

    static bool IsTemple => GamePlay._typeCombat == GamePlay.Temple;

    public static void SendResultScore()
    {
        Runtime.Services.Games.ReportScore(GamesService.Kills, Define._enemyKilledCount);
        GoogleAnalytics.SendEvent("GameProgress", "Stage", "Lv " + Icons.Numbered(Define._stageNo / StagesPerAnalyticsLevel + 1));
    }

    /// <param name="stgNo">The stage reached: the next one, if the last was cleared.</param>
    public void ShowResult(int stgNo, int killCnt, double coin, int piece, int monCoin, int runePiece, int cubePiece)
    {
        if (m_isShowed)
            return;
        (m_isShowed, Define._isAppReady) = (true, false);
        if (IsTemple)
        {
            // Hearts count cleared stages, one fewer than the stage reached: reaching stage 8 pays
            // for 7. The floor of 0 keeps a stage number of 0 from passing -1.
            int hearts = TempleRuns.PayHearts(GamePlay._typeEvent, Math.Max(stgNo - 1, 0));
            (m_strWeekStageNo.Text, m_strWeekKilledEnemyCount.Text) = (Icons.Numbered(stgNo - 1), Icons.Numbered(killCnt));
            m_strWeekHeartCount.Text = "#h " + Icons.Numbered(hearts);
        }
        else
        {
            (m_strReachStageNo.Text, m_strKilledEnemyCount.Text) = (Icons.Numbered(stgNo), Icons.Numbered(killCnt));
            m_strObtainCoin.Text = "#g " + BigInteger.DoubleToExpAlphabet(coin);
            (m_strObtainPiece.Text, m_strObtainMonCoin.Text) = ("#p " + Icons.Numbered(piece), "#s " + Icons.Numbered(monCoin));
            (m_strObtainRunePiece.Text, m_strObtainCubePiece.Text) = ("#r " + Icons.Numbered(runePiece), "#i " + Icons.Numbered(cubePiece));
        }
        Arrange(offersRetry: Define._stageNo > RetryStage);
        // An ordinary run can be retried freely; the temple needs a key.
        Define.SetButtonEnable(m_btnRetry, !IsTemple || TempleKeys.Left > 0, isCollider: true);
        // The run counts as won when no enemy remains.
        Celebrate(isWon: GamePlay.get.GetRemainEnemyCount() == 0, GamePlay.get.IsNewRecord);
        SendResultScore();
    }

    protected override void OnCreate()
    {
        foreach (var button in new[] { m_btnExit, m_btnClose, m_btnCloseCenter })
            Define.AddClickEventListener(button, onClickExit);
        Define.AddClickEventListener(m_btnRetry, onClickRetry);
    }

    protected override void OnBecomeInactive() => m_isShowed = false;

    static void onClickExit()
    {
        PlayWave(Sounds.Button);
        AutoFade.LoadLevel(SceneNames.Lobby, 0.2f, 0.5f, Colour.Black, isAlphaFade: false);
    }

    static void onClickRetry()
    {
        if (IsTemple)
        {
            // The keys are counted again at the click, and with none left nothing is spent or
            // started. Otherwise the key goes before the run begins.
            if (TempleKeys.Left <= 0)
                return;
            TempleKeys.Spend();
        }
        PlayWave(Sounds.Button);
        GamePlay.StartRun();
    }
}
