using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// An image, and the copies of it that it is drawn from when shown small, each half the size of the one before. They are made
/// on the processor when first needed. Mipmaps from the GPU would do the same, but asking for them makes the driver build a
/// mipmapped texture, and a software one compile a new pipeline, in the very frame where a picture first shrinks past half its
/// size: a tenth of a second. Halving costs a fraction of a millisecond and keeps every draw on the pipeline it already has.
/// </summary>
sealed class ImageLevels(SKImage image) : IDisposable
{
    const int MostHalvings = 8;

    /// <summary>Below this much of its size a picture is drawn from a smaller copy: linear sampling stays smooth to about half.</summary>
    const float SmallestScale = 0.55f;

    static readonly SKSamplingOptions Averaged = new(SKFilterMode.Linear);

    readonly SKImage?[] halved = new SKImage?[MostHalvings];

    public SKImage Image => image;

    /// <summary>The image and the copies made so far.</summary>
    public IEnumerable<SKImage> All => halved.OfType<SKImage>().Prepend(image);

    /// <summary>What to draw for the image shown at <paramref name="scale"/> times its size: itself or a smaller copy.</summary>
    public SKImage For(float scale)
    {
        int halvings = 0;
        while (scale < SmallestScale && halvings < MostHalvings && Math.Max(image.Width, image.Height) >> halvings > 1)
        {
            scale *= 2;
            halvings++;
        }
        return Halved(halvings);
    }

    public void Dispose()
    {
        foreach (var copy in halved)
            copy?.Dispose();
        Array.Clear(halved);
        image.Dispose();
    }

    SKImage Halved(int halvings)
    {
        if (halvings == 0)
            return image;
        if (halved[halvings - 1] is { } known)
            return known;

        // Linear sampling at exactly half the size averages each square of four pixels.
        var larger = Halved(halvings - 1);
        using var bitmap = new SKBitmap(larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2));
        larger.ScalePixels(bitmap.PeekPixels(), Averaged);
        bitmap.SetImmutable();
        return halved[halvings - 1] = SKImage.FromBitmap(bitmap);
    }
}
