namespace Quorvane.Game;

/// <summary>The jump run's HUD: the score, the start button, and the banners that lead to the result.</summary>
public sealed partial class UIPanelMinigame2 : UIPanelBasic
{
    const float RefreshSeconds = 0.5f;

    KitButton m_btnGameStart = null!;
    SceneObject m_obReady = null!, m_obFinish = null!, m_obGameOver = null!;
    Label m_strRunDistance = null!, m_strGemCount = null!;
    Gauge m_gaugeCourse = null!;
    int m_meter, m_takeGem;
    bool m_isPaid;

    public static UIPanelMinigame2 Instance => GameDragonJump.get.m_hud;

    static GDragonJump Runner => GDragonJump.Instance;

    public void GameReady() => ShowOnly(m_obReady);

    public void GameFinish()
    {
        (m_meter, m_takeGem) = (Runner.finishMeter, Runner.finishMeter * GDragonJump.GemsPerMeter);
        ShowOnly(m_obFinish);
        CurrentScene.CreateUI2DEffect(MiniGames.PerfectEffect, Object, Vector2.Zero);
        PlayWave(MiniGameSounds.Perfect);
    }

    public void GameOver(int meter, int gem)
    {
        (m_meter, m_takeGem) = (meter, gem);
        ShowOnly(m_obGameOver);
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnGameStart, onClickGameStart);

    protected override void OnBecomeActive() => Every(RefreshSeconds, UpdateLabel);

    protected override void OnBecomeInactive() => CancelTimers();

    /// <summary>The game may never come back from a pause, so a run that is over pays without waiting for its banner.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (m_obFinish.IsActive || m_obGameOver.IsActive)
            ShowResult();
    }

    /// <summary>A run that is cut short pays for the way it has come.</summary>
    protected override void OnQuit()
    {
        if (!m_isPaid)
            CommonDefine.AddedGemCount(Runner.takeGemCount);
    }

    void onClickGameStart()
    {
        PlayWave(Sounds.Button);
        ShowOnly(null);
        GameDragonJump.get.isGameRunning = true;
        Runner.StartGame();
    }

    void ShowOnly(SceneObject? shown)
    {
        foreach (var part in new[] { m_obReady, m_obFinish, m_obGameOver })
            part.SetActive(part == shown);
        UpdateLabel();
    }

    void UpdateLabel()
    {
        (m_strRunDistance.Text, m_strGemCount.Text) = ($"{Runner.runMeter}", $"{Runner.takeGemCount}");
        m_gaugeCourse.Value = (float)Runner.runMeter / Runner.finishMeter;
    }

    void ShowResult()
    {
        m_isPaid = true;
        ShowOnly(null);
        CurrentScene.GetPanel<UIPanelMiniResultPopup>().Show(eMiniGame.DragonJump, m_meter, m_takeGem);
    }
}
