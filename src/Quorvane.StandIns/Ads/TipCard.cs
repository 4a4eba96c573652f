/*
 * Draws a random tip over the screen and, if a watched callback was given, runs a countdown before
 * the reward. Open builds the card; OnFrame then lowers secondsLeft, redraws the bar and, once the
 * time is out, calls watched and swaps the countdown for the finish button. The watched field is
 * also the state: while it is null, no countdown runs.
 */
namespace Quorvane.StandIns;

/// <summary>A full-screen tip. As a video it counts down to its reward; it can be closed at any time.</summary>
sealed class TipCard : OutsideScreen
{
    const int Tips = 8;
    const float WatchSeconds = 5;

    Action? watched;
    float secondsLeft = WatchSeconds;
    SceneObject countdown = null!, finish = null!;
    Image bar = null!;
    Label status = null!;

    /// <param name="watched">Called when the countdown ends; null for an interstitial, which has none.</param>
    public static void Open(Action? watched, Action closed) => Open(nameof(TipCard), new TipCard { watched = watched }, card =>
    {
        card.Closed += closed;
        card.Build(Chance.Decoration.Range(0, Tips));
    });

    protected override void OnFrame()
    {
        if (watched is null)
            return;
        secondsLeft -= Clock.Delta;
        ShowTimeLeft();
        if (secondsLeft > 0)
            return;
        watched();
        // Cleared so that later frames return early and the reward is given once.
        watched = null;
        countdown.SetActive(false);
        finish.SetActive(true);
        finish.SpringIn();
    }

    void Build(int tip)
    {
        Object.Picture($"Landscape0{tip}");
        Object.Rays(760, y: 190);
        // Tip 3 shows Dragon120 with the text AdTip4, since the texts count from 1.
        Object.Picture($"Dragon{108 + 4 * tip}", 460, y: 190).SpringIn();
        Closer(Object, "Close", 84, 84, 268, 516).Picture("CloseButton");

        var frame = Object.Picture("SurfaceFrame", 600, 400, y: -340);
        var page = frame.Picture("SurfaceParchment", 568, 220, y: 36);
        page.Text(Localization.Get($"AdTip{tip + 1}"), Look.Heading.Sized(29), 510, 186);
        frame.Ribbon("AdTitle", 194);

        countdown = frame.Picture("SurfaceWell", 540, 56, y: -132);
        bar = countdown.Picture("gauge_green", 528, 44).Get<Image>()!;
        status = countdown.Text("", Look.Light, 500, 40);
        ShowTimeLeft();

        finish = frame.Box(0, 0, y: -134);
        Closer(finish, "Finish", 320, 84, 0, 0).Picture("btn_0_green", 320, 84)
            .Text(Localization.Get(watched is null ? "AdContinue" : "AdCollect"), Look.Light.Sized(28), 290, 48, y: 4);
        (watched is null ? countdown : finish).SetActive(false);
    }

    void ShowTimeLeft()
    {
        // With 1.2 seconds left the bar is 0.76 full and the label says 2; rounding up keeps 0
        // from showing early.
        bar.Fill = 1 - secondsLeft / WatchSeconds;
        status.Text = Localization.Format("AdRewardIn", (int)MathF.Ceiling(secondsLeft));
    }
}
