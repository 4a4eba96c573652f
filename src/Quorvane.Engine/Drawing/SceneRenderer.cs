using System.Numerics;
using Quorvane.Engine.UI;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Draws the world through the camera, then the panels by depth, then the overlays, then any outside screen.</summary>
static class SceneRenderer
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly Painter Painter = new();

    /// <summary>The children still to be drawn, of every object on the way down to the current one.</summary>
    static readonly List<SceneObject> Waiting = [];

    /// <summary>From the game's screen to real pixels.</summary>
    static Matrix3x2 screen;

    static SceneRenderer() => FreshStart.OnBoot(Painter.ForgetScale);

    public static void Draw(SKCanvas canvas, float pixelScale)
    {
        var origin = canvas.TotalMatrix;
        screen = Matrix3x2.CreateScale(pixelScale) * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        Painter.Begin(canvas, pixelScale);
        Waiting.Clear();
        DrawScene();
    }

    /// <summary>Draws onto the painter's canvas. A <see cref="RasterBatch"/> calls it again from within.</summary>
    public static void DrawScene()
    {
        var ui = FlipY * Matrix3x2.CreateTranslation(Screen.Size / 2) * screen;
        var canvas = Painter.Canvas;
        int saved = canvas.Save();
        Painter.Matrix = screen;
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(SKColors.Black);

        DrawTree(Scene.Root, (Camera.Current?.WorldToInterface ?? Matrix3x2.Identity) * ui, 1);
        DrawPanels(ui, outside: false);
        (Painter.Matrix, Painter.Opacity) = (screen, 1);
        Scheduler.DrawOverlays(Painter);
        DrawPanels(ui, outside: true);
        canvas.RestoreToCount(saved);
    }

    public static void ReleaseUnused() => Sprite.ReleaseOlderThan(Painter.Drawing);

    static void DrawPanels(Matrix3x2 ui, bool outside)
    {
        foreach (var panel in Panel.BackToFront)
        {
            if (panel.Object is { Parent: { } parent } root && root.IsOutside == outside)
                DrawTree(root, parent.WorldMatrix * ui, parent.WorldOpacity);
        }
    }

    static void DrawTree(SceneObject item, Matrix3x2 parent, float opacity)
    {
        var matrix = item.LocalMatrix * parent;
        opacity *= item.Opacity;
        if (opacity <= 0 || matrix.GetDeterminant() == 0 || IsScrolledAway(item, matrix))
            return;

        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Visual { IsRunning: true } visual)
                DrawVisual(visual, matrix, opacity);
        }

        if (item.Clips)
        {
            Painter.Canvas.Save();
            Painter.Matrix = matrix;
            Painter.Canvas.ClipRect(Box(item.Size));
        }
        int start = Waiting.Count;
        item.ListInDrawOrder(Waiting);
        for (int i = start, end = Waiting.Count; i < end; i++)
        {
            if (Waiting[i].Get<Panel>() is null)
                DrawTree(Waiting[i], matrix, opacity);
        }
        Waiting.RemoveRange(start, Waiting.Count - start);
        if (item.Clips)
            Painter.Canvas.Restore();
    }

    static void DrawVisual(Visual visual, Matrix3x2 matrix, float opacity)
    {
        (Painter.Matrix, Painter.Opacity) = (FlipY * matrix, opacity);
        try
        {
            visual.Draw(Painter);
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }

    /// <summary>A grid's cell keeps to its box, give or take a badge, so one outside the clip is skipped whole.</summary>
    static bool IsScrolledAway(SceneObject item, Matrix3x2 matrix)
    {
        const float Overhang = 40;
        if (item.Parent?.Get<Grid>() is null)
            return false;
        Painter.Matrix = matrix;
        return Painter.Canvas.QuickReject(Box(item.Size + new Vector2(Overhang)));
    }

    static SKRect Box(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
}
