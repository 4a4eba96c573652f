/*
 * Shows loot as a short animation in the world and then hides itself. Flying and Rising each pass
 * a layout to Build, which makes the object, its art and one animation state as long as the timer
 * in OnFrame allows. The drop is deactivated and not destroyed, so it can be shown again.
 */
namespace Quorvane.Game;

/// <summary>Loot that has already been paid, shown where it fell.</summary>
public sealed class GObjectDrop : Component
{
    public const string MonsterCoin = "obDropMonsterCoin", RunePiece = "obDropRunePiece";

    const float ShownTime = 2.5f;

    /// <summary>
    /// Set by Rising only; a Flying drop has none, and SetText then does nothing.
    /// </summary>
    Label? m_text;
    float m_timerHide;

    public void SetText(string text) => m_text?.Text = text;

    /// <summary>Icons that bounce out, and then fly to their counter at the top of the screen.</summary>
    internal static GObjectDrop Flying(string icon, int count) => Build((drop, art, animation) =>
    {
        for (int i = 0; i < count; i++)
        {
            var flyer = art.Group();
            var picture = flyer.Picture(icon, count > 1 ? 34 : 48).Object;
            // Icons go 0.07 seconds apart: the first arrives at 1.2 and the nineteenth at 2.46. A
            // twentieth would arrive at 2.53, after the drop is hidden.
            float leaves = 0.75f + 0.07f * i, arrives = leaves + 0.45f;
            float x = Placement.Spread(i, count, 44) + Chance.Decoration.Range(-12f, 12f), y = Chance.Decoration.Range(-34f, -4f);
            // The picture bounces inside its group while the group travels, and its own offset
            // returns to zero so that the two end on the counter. The way is worked out again at
            // each step of the flight, so it follows a moving camera.
            animation.X(picture, (0, 0), (0.55f, x, Ease.Out), (leaves, x), (arrives, 0))
                .Y(picture, (0, 40), (0.16f, 96 + y, Ease.Out), (0.38f, y, Ease.In), (0.48f, y + 16, Ease.Out), (0.58f, y, Ease.In), (leaves, y), (arrives, 0))
                .Track(share => flyer.LocalPosition = share > 0 ? share * WayToCounter() : Vector2.Zero, 0, (leaves, 0), (arrives, 1, Ease.In))
                .Opacity(flyer, (0, 1), (arrives, 0, Ease.Step));
            if (i == 0)
                animation.Event(arrives, () => GamePlay.get.panelBattle.CounterOf(icon).Pop());
        }

        Vector2 WayToCounter() => art.ToLocal(GamePlay.get.m_camera2d.ToWorld(GamePlay.get.panelBattle.CounterOf(icon).WorldPosition));
    });

    /// <summary>A rare find, which has no counter here: it rises in a glow.</summary>
    internal static GObjectDrop Rising(string icon) => Build((drop, art, animation) =>
    {
        var find = art.Group();
        find.Picture("FxRays", 130).Tinted(Theme.Gold);
        find.Picture(icon, 54);
        drop.m_text = find.Text(Theme.Amount.Left, 70, 32).At(56, -16);
        animation.Y(find, (0, 0), (0.5f, 90, Ease.Out), (ShownTime, 130))
            .Scale(find, (0, 0.2f), (0.3f, 1, Ease.Spring))
            .Opacity(find, (1.6f, 1), (2.1f, 0));
    });

    /// <summary>
    /// Without this a drop shown a second time would be hidden on its first frame.
    /// </summary>
    protected override void OnBecomeActive() => m_timerHide = 0;

    protected override void OnFrame()
    {
        if ((m_timerHide += Clock.SmoothDelta) >= ShownTime)
            SetActive(false);
    }

    static GObjectDrop Build(Action<GObjectDrop, SceneObject, AnimationState> layout)
    {
        // The component has to exist before the layout runs, since Rising stores its label in it.
        var drop = new SceneObject("Drop") { SortOrder = Layer.Drops }.Add<GObjectDrop>();
        var art = drop.Object.Art();
        layout(drop, art, art.Add<Animator>().State("Play", ShownTime));
        return drop;
    }
}
