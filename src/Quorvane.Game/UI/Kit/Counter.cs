namespace Quorvane.Game;

/// <summary>The icon beside a balance, to which rewards of its kind fly.</summary>
public sealed class Counter : Component
{
    const int Flock = 7;

    /// <summary>Sends a flock of icons from an object to the foremost counter with that icon, or upward when none is on screen.</summary>
    public static void FlyReward(string icon, SceneObject from)
    {
        var counter = Panel.Shown.SelectMany(panel => panel.Object.GetAll<Counter>())
            .LastOrDefault(counter => counter.IsRunning && counter.Object.Get<Image>()?.SpriteName == icon);
        var start = from.WorldPosition;
        var goal = counter?.Object.WorldPosition ?? start + new Vector2(0, 260);
        for (int i = 0; i < Flock; i++)
        {
            var flyer = GameBasic.Current.m_panelCommon.Object.Picture(icon, 46).At(start.X, start.Y).Object;
            var scattered = start + new Vector2(Chance.Decoration.Range(-80f, 80f), Chance.Decoration.Range(-40f, 70f));
            flyer.MoveTo(scattered, 0.2f + 0.04f * i, Ease.Out, () => flyer.MoveTo(goal, 0.4f, Ease.In, () =>
            {
                flyer.Destroy();
                counter?.Object.Pop();
            }));
        }
    }
}
