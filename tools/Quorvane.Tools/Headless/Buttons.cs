namespace Quorvane.Tools;

/// <summary>Finds buttons by name, and the screen points at which the game's own hit test gives them.</summary>
static class Buttons
{
    /// <summary>Places to try in a button's box, as shares of its size, from the middle outward: part of it may be covered.</summary>
    static readonly Vector2[] Spots =
    [
        .. from x in new[] { 0, -0.25f, 0.25f, -0.47f, 0.47f }
           from y in new[] { 0, -0.25f, 0.25f, -0.47f, 0.47f }
           orderby x * x + y * y
           select new Vector2(x, y),
    ];

    /// <summary>
    /// The shown buttons whose paths end with <paramref name="name"/>, foremost panel first. Failing those, it may leave out
    /// steps: "PanelMine/m_btnExit" also finds "PanelMine/Popup/m_btnExit".
    /// </summary>
    public static List<UIEventListener> Named(string name)
    {
        string[] steps = Plain(name).Split('/');
        var loose = All().Where(button => Plain(button.Object.Name) == steps[^1] && HasAncestors(button.Object, steps[..^1])).ToList();
        var exact = loose.FindAll(button => Plain($"/{button.Object.Path}").EndsWith(Plain($"/{name}"), StringComparison.Ordinal));
        return exact.Count > 0 ? exact : loose;
    }

    /// <summary>Every button that a tap would reach now, the click lock aside.</summary>
    public static IEnumerable<(UIEventListener Button, Vector2 Point)> Reachable() => Located(Answering());

    /// <summary>The buttons that would answer a tap, were none of them covered.</summary>
    public static IEnumerable<UIEventListener> Answering() => All().Where(button => button.WouldAnswer);

    public static (UIEventListener Button, Vector2 Point)? FirstReachable(IEnumerable<UIEventListener> candidates)
    {
        foreach (var found in Located(candidates))
            return found;
        return null;
    }

    /// <summary>The first candidate that a finger can reach as things stand, or else once its list is scrolled to it.</summary>
    public static (UIEventListener Button, Vector2 Point)? Reach(IEnumerable<UIEventListener> candidates) =>
        FirstReachable(candidates.Concat(candidates.Where(TryScrollTo)));

    public static UIEventListener? At(Vector2 screenPoint) => Pointer.HitTest(Screen.ToInterface(screenPoint));

    public static Vector2? PointOn(UIEventListener button)
    {
        foreach (var spot in Spots)
        {
            var point = Vector2.Round(button.Object.ToWorld(spot * button.Object.Size));
            if (Pointer.HitTest(point) == button)
                return Screen.FromInterface(point);
        }
        return null;
    }

    /// <summary>Why a button cannot be tapped.</summary>
    public static string Obstacle(UIEventListener? button) => button switch
    {
        null => $"no such button is shown; within reach: {string.Join(", ", Reachable().Select(found => found.Button.Object.Name).Distinct().DefaultIfEmpty("nothing"))}",
        _ when UIEventListener.IsSuspended => "the scene is changing",
        _ when UIEventListener._HookObject is { IsDestroyed: false } focus && focus != button.Object => $"only {focus.Path} has the focus",
        { WouldAnswer: false } => $"{button.Object.Path} has no handler",
        _ when !Sight.IsVisible(button.Object) => $"{button.Object.Path} is out of view",
        _ when Pointer.HitTest(button.Object.WorldPosition) is { } cover => $"{button.Object.Path} is covered by {cover.Object.Path}",
        _ => $"{button.Object.Path} takes no taps where it is",
    };

    static IEnumerable<UIEventListener> All() => Sight.LiveObjects()
        .Select(item => item.Get<UIEventListener>())
        .OfType<UIEventListener>()
        .Where(button => button.IsRunning)
        .OrderByDescending(button => Sight.LayerOf(button.Object));

    static IEnumerable<(UIEventListener Button, Vector2 Point)> Located(IEnumerable<UIEventListener> buttons) =>
        from button in buttons
        let point = PointOn(button)
        where point is not null
        select (button, point.Value);

    /// <summary>A greyed button is renamed, but is still asked for by the name of its field.</summary>
    static string Plain(string name) => name.Replace("_disable", "", StringComparison.Ordinal);

    static bool HasAncestors(SceneObject item, ReadOnlySpan<string> names)
    {
        for (var above = item.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (Plain(above.Name) == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    /// <summary>Only a list that the player could scroll: one that is not covered, nor held still by the tutorial.</summary>
    static bool TryScrollTo(UIEventListener button)
    {
        if (button.Object.Parent?.GetInParents<ScrollView>() is not { } list
            || !Sight.Lineage(button.Object).Contains(list.Grid.Object)
            || Pointer.HitTest(list.Object.WorldPosition)?.Object.GetInParents<ScrollView>() != list
            || (UIEventListener._HookObject.Exists() && !Scene.IsCovered))
            return false;
        list.Reveal(button.Object);
        return true;
    }
}
