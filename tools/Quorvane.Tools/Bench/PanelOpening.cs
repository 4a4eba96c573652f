using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>Draws a game while someone else plays it, and times the frames in which a panel comes in.</summary>
sealed class PanelOpening
{
    public const double EntranceSeconds = 0.3;

    readonly HeadlessGame game;
    readonly string panel;
    readonly Action draw;
    readonly Stopwatch watch;
    readonly List<double> frames = [];
    SceneObject scene = Scene.Root;
    int panelsShown, framesSinceChange;

    public PanelOpening(HeadlessGame game, string panel, Action draw)
    {
        (this.game, this.panel, this.draw) = (game, panel, draw);
        draw();
        Assets.ReleaseUnused();
        watch = Stopwatch.StartNew();
        if (game.IsOpen(panel))
            return;
        game.FrameStarting += StartFrame;
        game.FrameEnded += EndFrame;
    }

    /// <summary>
    /// The frame that builds the panel, plus the next: one that fades in shows nothing at first. A slower frame later in the
    /// entrance counts instead. None for a panel that comes with its scene, behind the loading screen.
    /// </summary>
    public double? Milliseconds => frames is [var first, var second, ..] ? Math.Max(first + second, frames.Max()) : null;

    /// <summary>The time between two frames is the player's, unless it has just opened the panel by a call.</summary>
    void StartFrame()
    {
        scene = Scene.Root;
        if (frames.Count > 0 || !game.IsOpen(panel))
            watch.Restart();
    }

    void EndFrame()
    {
        watch.Stop();
        if (frames.Count == 0 && !game.IsOpen(panel))
        {
            DrawWhatIsUnder();
        }
        else if (scene != Scene.Root || UIEventListener.IsSuspended || frames.Count >= EntranceSeconds * Runtime.TargetFrameRate)
        {
            game.FrameStarting -= StartFrame;
            game.FrameEnded -= EndFrame;
        }
        else
        {
            watch.Start();
            draw();
            frames.Add(watch.Elapsed.TotalMilliseconds);
        }
        watch.Restart();
    }

    /// <summary>Ever more rarely while no panel comes or goes: just enough to have its pictures ready, as a player's would be.</summary>
    void DrawWhatIsUnder()
    {
        if (panelsShown != Panel.Shown.Count)
            (panelsShown, framesSinceChange) = (Panel.Shown.Count, 0);
        if (int.IsPow2(++framesSinceChange))
            draw();
    }
}
