/*
 * Pays the gold of an absence in one or two shares, and keeps a share from being paid twice. Show
 * stores the offer and picks the buttons. The claim buttons, a finished video, quitting and
 * teardown all lead to PayUpTo, which compares the shares asked for with m_timesPaid and pays only
 * the difference. TakeCoin adds the sound, the flying gold and the removal of the panel, if the
 * panel still exists.
 */
namespace Quorvane.Game;

/// <summary>Offers the gold that the team gathered while the player was away: once, or twice for a video.</summary>
public sealed class UIPanelRestReward : UIPanelBasic
{
    KitButton m_btnGet = null!, m_btnGet2x = null!, m_btnGet2xExt = null!;
    Label m_strTime = null!, m_strCoin = null!;
    /// <summary>
    /// m_timesPaid counts the shares paid so far, from 0 to 2. Show does not reset it, so one
    /// instance serves one offer, and TakeCoin removes the panel after paying.
    /// </summary>
    double m_seconds, m_coin, m_timesPaid;

    /// <param name="totalSecond">The time away that the offer pays for, which stays owed until it is paid.</param>
    public void Show(double totalSecond, double coin)
    {
        (m_seconds, m_coin) = (totalSecond, coin);
        bool skipsVideos = RewardedVideo.IsSkipped;
        m_btnGet.SetActive(!skipsVideos);
        m_btnGet2x.SetActive(!skipsVideos);
        m_btnGet2xExt.SetActive(skipsVideos);
        m_strTime.Text = Define.GetDeltaTimeToString((int)totalSecond);
        m_strCoin.Text = "#g " + Define.ToExpAlphabet(coin);
        OnIn();
    }

    internal static UIPanelRestReward Build() => Kit.Popup<UIPanelRestReward>("RestTitle", 570, 720, (panel, popup) =>
    {
        var stage = popup.Body.Showcase(490, 300).At(0, popup.Top - 172);
        stage.Picture("RestHoard").At(0, -10);
        var clock = stage.Surface(Surface.Well, 190, 44).At(0, -148).Object;
        clock.Picture("IconClock", 48).At(-80, 0);
        clock.Text(Theme.Amount, 130, 32).At(16, 0).As(out panel.m_strTime);

        popup.Body.Caption("RestText", Theme.Body, 490, 64).At(0, -80);
        popup.Body.Surface(Surface.Inset, 490, 84).At(0, -166).Object.Text(Theme.Highlight.Sized(44), 460, 64).As(out panel.m_strCoin);

        float buttons = popup.Bottom + 66;
        popup.Body.Button(ButtonRole.Confirm, "Claim", 220, 88).At(-136, buttons).As(out panel.m_btnGet);
        var video = popup.Body.Button(ButtonRole.Plain, "RestDouble", 260, 88).At(116, buttons).As(out panel.m_btnGet2x);
        video.Face.Picture("IconVideo", 52).At(-88, 4);
        video.Caption.At(28, 4).Object.Size = new(170, 60);
        popup.Body.Button(ButtonRole.Confirm, "RestDouble", 320, 88).At(0, buttons).As(out panel.m_btnGet2xExt);
    }, Depth.PopupOverPopup, closesOnBack: false);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnGet, onClickGet);
        Define.AddClickEventListener(m_btnGet2x, onClickGet2x);
        Define.AddClickEventListener(m_btnGet2xExt, onClickGet2xExt);
    }

    protected override void OnQuit() => PayUpTo(1);

    /// <summary>
    /// If OnQuit has run before, or the gold was claimed, m_timesPaid is already 1 or more and this
    /// pays nothing.
    /// </summary>
    protected override void OnTeardown() => PayUpTo(1);

    void onClickGet()
    {
        PlayWave(Sounds.Button);
        TakeCoin(1);
    }

    void onClickGet2x()
    {
        PlayWave(Sounds.Button);
        // Both video callbacks resume the music, and any further way out of the video must do the
        // same.
        AudioManager.Instance.PauseBGA();
        RewardedVideo.Watch(onSuccessVideo, onFailedVideo);
        GoogleAnalytics.SendEvent("BuyProduct", "Video", "Rest");
    }

    void onClickGet2xExt()
    {
        if (RewardedVideo.IsSkipped)
            TakeCoin(2);
    }

    void onSuccessVideo()
    {
        AudioManager.Instance.ResumeBGA();
        TakeCoin(2);
    }

    void onFailedVideo(string error)
    {
        AudioManager.Instance.ResumeBGA();
        // The music is resumed before this check, as it has to come back even when the panel is
        // gone.
        if (!this.Exists())
            return;
        CurrentScene.ShowNoticMessagebox($"{Localization.Get("eDemand_VideoNotAds")}: {error}");
        Define.SetButtonEnable(m_btnGet2x, false, isCollider: true);
    }

    void TakeCoin(double scale)
    {
        // Paying comes before the check, so a video that ends after the panel is gone still pays,
        // and only the effects are left out.
        PayUpTo(scale);
        if (!this.Exists())
            return;
        PlayWave(Sounds.TakeCoin);
        Counter.FlyReward(Icons.Gold, m_strCoin.Object);
        OnOut(true);
    }

    /// <summary>An offer left open is paid when the game or the lobby ends, and a video may double it even after that.</summary>
    void PayUpTo(double times)
    {
        if (times <= m_timesPaid)
            return;
        // With m_coin at 500, a teardown pays 500 and the seconds, and a video that succeeds later
        // pays 500 * (2 - 1) = 500 with 0 seconds. A double claim from the start pays 1000 at
        // once. The seconds go with the first payment only, so the same absence is not settled
        // twice.
        Absence.Pay(m_timesPaid == 0 ? m_seconds : 0, m_coin * (times - m_timesPaid));
        m_timesPaid = times;
    }
}
