using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>What is on screen in the running game, found without drawing it.</summary>
static class Sight
{
    public static IEnumerable<SceneObject> LiveObjects()
    {
        List<SceneObject> live = [];
        Array.ForEach([Scene.Root, Scene.Lasting, Scene.Outside], Gather);
        return live;

        void Gather(SceneObject item)
        {
            if (!item.IsLive)
                return;
            live.Add(item);
            for (int i = 0; i < item.Children.Count; i++)
                Gather(item.Children[i]);
        }
    }

    /// <summary>The game's open panels and tabs, back to front, then any screen from outside it.</summary>
    public static IEnumerable<SceneObject> OpenPanels() =>
        LiveObjects().Where(item => item.Get<UIPanelBasic>() is { IsOpen: true }).OrderBy(LayerOf).Concat(Scene.Outside.Children);

    /// <summary>The place of an object's panel in the drawing order.</summary>
    public static int LayerOf(SceneObject item)
    {
        var own = item.GetInParents<Panel>();
        return Panel.Shown.TakeWhile(panel => panel != own).Count();
    }

    /// <summary>The labels that have a text, those scrolled out of view included.</summary>
    public static IEnumerable<Label> Labels() =>
        LiveObjects().SelectMany(item => item.Components.OfType<Label>()).Where(label => label is { IsRunning: true, Text: not "" });

    /// <summary>Neither faded out, nor with its middle off the screen or outside a list's window. It may still be covered.</summary>
    public static bool IsVisible(SceneObject item)
    {
        var middle = item.WorldPosition;
        return (item.GetInParents<Panel>() is null || Screen.Contains(middle))
            && Lineage(item).All(step => step.Opacity > 0 && (!step.Clips || step.Contains(middle)));
    }

    /// <summary>An object and those above it, nearest first.</summary>
    public static IEnumerable<SceneObject> Lineage(SceneObject item)
    {
        for (var step = item; step is not null; step = step.Parent)
            yield return step;
    }
}
