using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Plays the tutorial as a new player does: by pressing whatever it offers.</summary>
static class Lesson
{
    public static bool IsFirstDone => Runtime.Preferences.HasKey(Define.Key_TutorialComplete);

    /// <summary>Plays on until the tutorial is at that step.</summary>
    public static void FollowLessonTo(this HeadlessGame game, UIPanelTutorial.Step step) => game.FollowLesson(() => UIPanelTutorial._step == step);

    /// <summary>Plays on until <paramref name="isDone"/>, closing any message that comes in between.</summary>
    public static void FollowLesson(this HeadlessGame game, Func<bool> isDone)
    {
        const int MostTaps = 60;
        for (int taps = 0; taps < MostTaps; taps++)
        {
            game.WaitUntil(() => isDone() || Offered() is not null, what: $"something to press at step {UIPanelTutorial._step}");
            if (isDone())
                return;
            var point = Offered()!.Value;
            game.Tap(point.X, point.Y);

            // Time for a harvest to ripen, and for the tutorial to notice.
            for (int i = 0; i < 10 && !isDone(); i++)
                game.Wait(0.1);
        }
        throw new ToolException($"The tutorial is stuck at step {UIPanelTutorial._step}.");
    }

    static Vector2? Offered() => Buttons.Reachable()
        .Where(found => found.Button.Object == UIEventListener._HookObject || found.Button.Object.GetInParents<Panel>()?.Depth >= Depth.Tutorial)
        .Select(found => (Vector2?)found.Point)
        .FirstOrDefault();
}
