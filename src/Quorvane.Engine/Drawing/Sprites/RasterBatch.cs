using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Missing rasters come in crowds, as when a panel opens. At a frame's first, the scene is drawn once onto nothing to find the
/// others, and all of them are made side by side on the processor's cores.
/// </summary>
static class RasterBatch
{
    static readonly HashSet<(Sprite Sprite, float Resolution)> Orders = [];
    static long lastDrawing;

    public static bool IsGathering { get; private set; }

    public static void Order(Sprite sprite, float resolution, Painter painter)
    {
        if (IsGathering)
        {
            Orders.Add((sprite, resolution));
        }
        else if (lastDrawing != painter.Drawing)
        {
            lastDrawing = painter.Drawing;
            Gather(painter);
            Parallel.ForEach(Orders.ToLookup(order => order.Sprite, order => order.Resolution), Fill);
        }
    }

    static void Gather(Painter painter)
    {
        var (canvas, matrix, opacity) = (painter.Canvas, painter.Matrix, painter.Opacity);
        using var nowhere = new SKNoDrawCanvas(short.MaxValue, short.MaxValue);
        Orders.Clear();
        (painter.Canvas, IsGathering) = (nowhere, true);
        try
        {
            SceneRenderer.DrawScene();
        }
        finally
        {
            (painter.Canvas, IsGathering) = (canvas, false);
            (painter.Matrix, painter.Opacity) = (matrix, opacity);
        }
    }

    static void Fill(IGrouping<Sprite, float> resolutions)
    {
        try
        {
            foreach (float resolution in resolutions)
                resolutions.Key.Rasterise(resolution);
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }
}
