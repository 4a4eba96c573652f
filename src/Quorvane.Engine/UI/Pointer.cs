namespace Quorvane.Engine.UI;

/// <summary>Turns the finger into presses, clicks and scrolling.</summary>
public static class Pointer
{
    /// <summary>Pixels that a finger may slip inside a list before its press becomes a drag.</summary>
    const float Slack = 12;

    static UIEventListener? target;
    static ScrollView? list;
    static Vector2 start;
    static bool isPressDelivered, isDragging;

    static Pointer() => FreshStart.OnBoot(() => (target, list, start, isPressDelivered, isDragging) = (null, null, default, false, false));

    /// <summary>The foremost listener at a point of the interface. There is none in the bars around the screen, which no cover reaches.</summary>
    public static UIEventListener? HitTest(Vector2 point)
    {
        if (!Screen.Contains(point))
            return null;
        for (int i = Panel.BackToFront.Count - 1; i >= 0; i--)
        {
            var root = Panel.BackToFront[i].Object;
            if (root.IsOutside == Scene.IsCovered && HitTest(root, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Dispatch()
    {
        try
        {
            if (Input.WheelNotches != 0)
                ListAround(HitTest(Input.Point))?.Wheel(Input.WheelNotches);
            if (Input.WentDown)
                Press();
            else if (Input.IsDown || Input.WentUp)
                Drag();
            if (Input.WentUp)
                Release();
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }

    /// <summary>Ends a press without a click.</summary>
    internal static void Cancel()
    {
        var pressed = isPressDelivered ? target : null;
        list?.LetGo();
        (target, list, isPressDelivered, isDragging) = (null, null, false, false);
        try
        {
            if (pressed.Exists())
                pressed.SetPressed(false);
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }

    static UIEventListener? HitTest(SceneObject item, Vector2 point)
    {
        if (item.Children.Count > 0 && (!item.Clips || item.Contains(point)))
        {
            var children = new List<SceneObject>(item.Children.Count);
            item.ListInDrawOrder(children);
            for (int i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].Get<Panel>() is null && HitTest(children[i], point) is { } hit)
                    return hit;
            }
        }
        return item.Get<UIEventListener>() is { IsRunning: true } listener && item.Contains(point) ? listener : null;
    }

    /// <summary>Lists keep still while one object has the focus, or it could be scrolled out of reach.</summary>
    static ScrollView? ListAround(UIEventListener? listener) =>
        listener is not null && (listener.Object.IsOutside || !UIEventListener._HookObject.Exists()) ? listener.Object.GetInParents<ScrollView>() : null;

    static void Press()
    {
        start = Input.Point;
        target = HitTest(start);
        list = ListAround(target);
        list?.Grab();
        isPressDelivered = target is { WouldAnswer: true };
        if (isPressDelivered)
            target!.SetPressed(true);
    }

    static void Drag()
    {
        if (list is not { IsRunning: true })
            return;
        if (!isDragging && Vector2.Distance(start, Input.Point) > Slack)
        {
            isDragging = true;
            target?.OnHeld(false);
        }
        if (isDragging)
            list.Drag(Input.Point - start);
    }

    static void Release()
    {
        var clicked = !isDragging && HitTest(Input.Point) == target ? target : null;
        Cancel();
        clicked?.Click();
    }
}
