namespace Quorvane.Game;

/// <summary>Dims a battle that nobody is watching, and slows its frames.</summary>
public sealed class UIPanelPowerSaving : UIPanelBasic
{
    public const string Name = "PanelPowerSaving";

    const int FrameRate = 25;

    KitButton m_btnExit = null!;
    Label m_strProgress = null!;

    static UIPanelPowerSaving() => FreshStart.OnBoot(() => isEnablePowerSaving = false);

    /// <summary>The screen is up.</summary>
    public static bool isEnablePowerSaving { get; private set; }

    public override void Show()
    {
        UpdateLabel();
        OnIn();
    }

    internal static UIPanelPowerSaving Build() => Kit.Overlay<UIPanelPowerSaving>(Depth.PowerSaving, (panel, screen) =>
    {
        screen.Shade().Object.Get<Block>()!.Colour = Theme.Shade with { A = 0.95f };
        screen.Picture("PowerSavingMoon").At(0, 170);
        screen.Caption("PowerSavingTitle", Theme.Title.In(Theme.Lilac), 560, 50).At(0, -40);
        screen.Text(Theme.OnPicture.Sized(26).In(Theme.Lilac), 540, 90).At(0, -116).As(out panel.m_strProgress);
        screen.Button(ButtonRole.Plain, "PowerSavingWake", 300, 84).At(0, -260).As(out panel.m_btnExit);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, Close);

    protected override void OnBecomeActive()
    {
        (isEnablePowerSaving, Runtime.TargetFrameRate) = (true, FrameRate);
        Every(1, UpdateLabel, firstAfter: 1);
    }

    protected override void OnBecomeInactive()
    {
        (isEnablePowerSaving, Runtime.TargetFrameRate) = (false, GamePlay.FrameRate);
        CancelTimers();
    }

    void UpdateLabel() => m_strProgress.Text =
        CurrentScene.IsPanelOpen(UIPanelResult.Name) || CurrentScene.IsPanelOpen(GamePlay.RankingResultPanel) ? Localization.Get("OffBattle") : Localization.Get("OnBattle");
}
