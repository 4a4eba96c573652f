/*
 * Builds the jump run's HUD and puts the parts that change during a run into the panel's fields.
 * The bar with distance, course gauge and gem count stays up throughout, while ShowOnly picks
 * between the ready group and the two end banners, or hides all three. A banner's animation ends
 * in ShowResult, which opens the popup that pays the gems.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMinigame2
{
    internal static UIPanelMinigame2 Build() => Kit.Overlay<UIPanelMinigame2>(Depth.Hud, (panel, screen) =>
    {
        var bar = screen.Surface(Surface.Bar, Screen.Width, Theme.TopBarHeight).At(0, Theme.Top - Theme.TopBarHeight / 2).Object;
        bar.Text(Theme.Highlight.Sized(44).Right, 70, 60).At(-274, 2).As(out panel.m_strRunDistance);
        bar.Caption("JumpMeters", Theme.Amount.Left, 44, 34).At(-212, -4);
        bar.Gauge(ButtonRole.Confirm, 290, 32).At(-40, 1).As(out panel.m_gaugeCourse).Object.Picture("JumpFlag").At(140, -12);
        bar.Counter(Icons.Gem, 238, 1, 136).As(out panel.m_strGemCount);

        var ready = screen.Group().As(out panel.m_obReady);
        ready.Surface(Surface.Plate, 540, 190).At(0, 250).Object.Caption("JumpRules", Theme.Amount, 490, 124).At(0, -14);
        ready.Ribbon("DragonJump", 420, 350);
        ready.Picture("JumpTap").At(90, -20);
        ready.Button(ButtonRole.Confirm, "Start", 320, 96).At(0, -486).As(out panel.m_btnGameStart);

        panel.Banner("JumpFinish", Theme.Gold, 2).As(out panel.m_obFinish);
        panel.Banner("JumpGameOver", Colour.White, 1.3f).As(out panel.m_obGameOver);
    });

    /// <summary>Words that spring up, stay for a moment and give way to the result.</summary>
    SceneObject Banner(string captionKey, Colour colour, float seconds)
    {
        // Hidden until ShowOnly activates it at the end of a run.
        var banner = Object.Group().At(0, 240).Hidden();
        banner.Picture("Ribbon", 560, 130).Object.Caption(captionKey, Theme.Title.Sized(56).In(colour), 440, 80).At(0, 6);
        // The event at the end of the state is what moves the run on: after 2 seconds for a
        // finish, 1.3 for a game over. Without it only OnPause would lead to the result.
        banner.Add<Animator>().State("Show", seconds).Scale(banner, (0, 0.2f), (0.3f, 1, Ease.Spring)).Event(seconds, ShowResult);
        return banner;
    }
}
