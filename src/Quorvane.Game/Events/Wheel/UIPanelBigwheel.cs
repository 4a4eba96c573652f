/*
 * Runs the wheel from the click to the result. A free spin or a watched video leads to
 * RunSpinRoulette, which draws the prize before the wheel turns, so the animation only acts out a
 * settled outcome. EndSpin, called by the animation or by a pause, then opens the result panel,
 * and that panel grants the prize. While m_isSpin is set, no other spin can start and the exit
 * does nothing. A repeating timer keeps the labels and buttons in step with the login, the wait
 * and the video count.
 */
namespace Quorvane.Game;

/// <summary>The prize wheel: a free spin whenever its wait is over, and three more a day for a video each.</summary>
public sealed partial class UIPanelBigwheel : UIPanelBasic
{
    const int VideoSpinsADay = 3;
    const float RefreshSeconds = 0.3f;
    const string IdleState = "Bigwheel1", SpinState = "Bigwheel2";

    /// <summary>Seconds into a spin at which the prize is put in place, while the wheel is too fast for that to be seen.</summary>
    const float RotationDelay = 0.5f;

    Button m_btnExit = null!;
    KitButton m_btnSpin = null!, m_btnVideoAd = null!, m_btnRefreshDisconnect = null!;
    Label m_strSpinRemainTime = null!, m_strVideoRemainCount = null!;
    Label m_strGemCount = null!, m_strPieceCount = null!, m_strCoin = null!, m_strMineEnergy = null!;
    SceneObject m_obRotation = null!;
    readonly List<Label> m_segmentLabels = [];
    Animator m_animSpin = null!;
    /// <summary>
    /// The drawn prize; its numeric value is also the disc's angle in degrees.
    /// </summary>
    WheelPrize m_angle;
    /// <summary>
    /// Seconds until the disc takes the angle of m_angle; at 0 or below nothing is pending.
    /// </summary>
    float m_timerRotat;
    /// <summary>
    /// After a failed video the video spin stays barred until Show clears m_hasVideoFailed.
    /// </summary>
    bool m_isSpin, m_hasVideoFailed;

    /// <summary>
    /// A stamp of 0 means that the free spin is ready; TakeFreeSpin replaces it with the current
    /// time.
    /// </summary>
    bool CanSpinFree => Define._isLogined && !m_isSpin && Define._rouletteSpinFreeTime == 0;
    bool CanSpinForVideo => Define._isLogined && !m_isSpin && !m_hasVideoFailed && Define._rouletteVideoCount < VideoSpinsADay;

    /// <summary>
    /// The amounts are written again at each opening, because gold, pieces and energy depend on the
    /// stage reached.
    /// </summary>
    public override void Show()
    {
        m_strGemCount.Text = TextOf(WheelPrize.Gems, '+');
        m_strPieceCount.Text = TextOf(WheelPrize.Pieces, '+');
        m_strCoin.Text = TextOf(WheelPrize.Gold, '+');
        m_strMineEnergy.Text = TextOf(WheelPrize.FoodEnergy, '+');
        m_hasVideoFailed = false;
        m_animSpin.Play(IdleState);
        UpdateLabel();
        OnIn();
    }

    /// <summary>
    /// Declining the mini-game closes the wheel as well.
    /// </summary>
    public void AskMessagePlayMiniGame(WheelPrize angle) =>
        CurrentScene.ShowTwoButtonMessagebox(Localization.Get("MiniGameStart"), () => PlayMiniGame(angle), () => OnOut(false));

    public override void OnBackKey() => onClickExit();

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnSpin, onClickSpin);
        Define.AddClickEventListener(m_btnVideoAd, onClickVideoAd);
        Define.AddClickEventListener(m_btnRefreshDisconnect, GameLobby.onClickRefreshDisconnect);
    }

    protected override void OnBecomeActive() => Every(RefreshSeconds, UpdateLabel);

    protected override void OnBecomeInactive() => CancelTimers();

    protected override void OnFrame()
    {
        // The countdown runs only while it is above 0, so the angle is set once per spin, in the
        // frame that uses up the last of the 0.5 seconds.
        if (m_timerRotat > 0 && (m_timerRotat -= Clock.SmoothDelta) <= 0)
            m_obRotation.Rotation = (int)m_angle;
        KeepLabelsUpright();
    }

    /// <summary>The game may never come back from a pause, so a spin under way pays at once.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused && m_isSpin)
            EndSpin();
    }

    /// <summary>
    /// The wait is held at 0 at the least, so a stamp whose time has passed does not show a
    /// negative time.
    /// </summary>
    static string FreeSpinWait() => Define._rouletteSpinFreeTime == 0
        ? Localization.Get("Free")
        : Define.GetDeltaTimeToString(Math.Max((int)(CommonDefine.GetLastMaxRouletteTime() - Define.SecondsSince(Define._rouletteSpinFreeTime)), 0));

    void UpdateLabel()
    {
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        m_strSpinRemainTime.Text = Define._isLogined ? FreeSpinWait() : "Unknown";
        // Shows the videos left, such as 2/3 after one. Without a login the count is taken as 0,
        // which gives 3/3.
        m_strVideoRemainCount.Text = $"{VideoSpinsADay - (Define._isLogined ? Define._rouletteVideoCount : 0)}/{VideoSpinsADay}";
        Define.SetButtonEnable(m_btnSpin, CanSpinFree);
        Define.SetButtonEnable(m_btnVideoAd, CanSpinForVideo);
    }

    void onClickExit()
    {
        if (!m_isSpin)
            Close();
    }

    void onClickSpin()
    {
        PlayWave(CanSpinFree ? Sounds.Button : Sounds.Refusal);
        if (!CanSpinFree)
            return;
        // The free spin is marked as used before the prize is drawn.
        PrizeWheel.TakeFreeSpin();
        RunSpinRoulette();
    }

    void onClickVideoAd()
    {
        // A missing network gets its own message. During a spin this test is passed over, and the
        // click only gets the refusal sound.
        if (!m_isSpin && !Runtime.Services.Web.IsReachable)
        {
            Tell("eErrorCode_NoNetwork");
            return;
        }
        PlayWave(CanSpinForVideo ? Sounds.Button : Sounds.Refusal);
        if (CanSpinForVideo)
            RewardedVideo.Watch(onVideoSuccess, onVideoFailed);
    }

    /// <summary>If the lobby has ended meanwhile there is no wheel to turn, and the spin is not counted.</summary>
    void onVideoSuccess()
    {
        if (!this.Exists())
            return;
        // The video counts towards the day's three only here, after it has succeeded.
        Define._rouletteVideoCount++;
        Define.Save(Define.Key_RouletteVideoCount);
        RunSpinRoulette();
    }

    void onVideoFailed(string message)
    {
        GameBasic.m_instance?.ShowNoticMessagebox(message);
        m_hasVideoFailed = true;
    }

    /// <summary>
    /// m_isSpin is set before UpdateLabel, so both spin buttons go dead at once and not at the next
    /// refresh.
    /// </summary>
    void RunSpinRoulette()
    {
        (m_isSpin, m_timerRotat) = (true, RotationDelay);
        m_angle = PrizeWheel.DrawPrize();
        m_animSpin.Play(SpinState);
        UpdateLabel();
    }

    void EndSpin()
    {
        m_isSpin = false;
        m_animSpin.Play(IdleState);
        // The angle is set again because a pause can end the spin within its first half second,
        // before OnFrame has set it.
        m_obRotation.Rotation = (int)m_angle;
        PrizeWheel.CountSpin();
        CurrentScene.GetPanel<UIPanelBigwheelResult>().Show(m_angle);
    }

    /// <summary>
    /// Dragon Jump leaves for another scene, so no panel is closed for it. The card game is a panel
    /// in this scene, so the lobby and the wheel make way for it.
    /// </summary>
    void PlayMiniGame(WheelPrize prize)
    {
        if (prize == WheelPrize.DragonJump)
        {
            MiniGames.ChangeScene(SceneNames.DragonJump);
            return;
        }
        CurrentScene.GetPanel<UIPanelMinigame1>().Show();
        UIPanelLobby.get.OnOut(false);
        OnOut(false);
    }
}
