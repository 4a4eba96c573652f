/*
 * Checks when a sprite's raster is made, kept and freed as the drawing scale changes, and how
 * scaled-down copies of an image are built. The constructor hangs one screen-sized picture under a
 * panel in an empty scene, and the first two tests draw it and then ask the sprite which scales it
 * holds. The third test gives a bitmap of its own to ImageLevels.
 */
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class RasterTests : IDisposable
{
    readonly HeadlessGame game = TestGame.OnEmptyScene();
    readonly Sprite backdrop = Sprite.Named("MineCave")!;
    readonly SceneObject screen;

    public RasterTests()
    {
        screen = Scene.Root.Child("Screen").Add(new Panel(0)).Object;
        screen.Size = Screen.Size;
        screen.Add(new Image { Sprite = backdrop, Stretches = true });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_picture_is_rasterised_when_drawn_and_freed_once_off_screen()
    {
        game.Draw();
        Assets.ReleaseUnused();
        Assert.True(backdrop.IsRasterisedAt(1));

        // The hidden screen is left out of the next draw, so the release after it finds the raster
        // unused.
        screen.SetActive(false);
        game.Draw();
        Assets.ReleaseUnused();
        Assert.False(backdrop.IsRasterisedAt(1));
    }

    [Fact]
    public void A_window_being_resized_keeps_its_rasters_and_swaps_them_once_it_has_settled()
    {
        using var canvas = new SKNoDrawCanvas(2 * Screen.Width, 2 * Screen.Height);
        game.Draw();
        // The scale climbs from 1.05 to 2 and changes on each frame, so the raster for 1 still
        // serves even at the last step.
        for (int step = 1; step <= 20; step++)
            Runtime.Draw(canvas, 1 + step / 20f);
        Assert.Equal((true, false), (backdrop.IsRasterisedAt(1), backdrop.IsRasterisedAt(2)));

        for (int frame = 0; frame < 20; frame++)
            Runtime.Draw(canvas, 2);
        Assert.Equal((false, true), (backdrop.IsRasterisedAt(1), backdrop.IsRasterisedAt(2)));
    }

    [Fact]
    public void A_picture_shown_small_is_drawn_from_a_copy_averaged_down_to_about_the_size_shown()
    {
        // Black and white columns average to grey, as they would on the screen.
        using var columns = new SKBitmap(new SKImageInfo(40, 24));
        for (int x = 0; x < columns.Width; x++)
        {
            for (int y = 0; y < columns.Height; y++)
                columns.SetPixel(x, y, x % 2 == 0 ? SKColors.White : SKColors.Black);
        }
        using var levels = new ImageLevels(SKImage.FromBitmap(columns));

        // At 0.6 the half-size copy would be too small, so the full image is returned. 0.28 still
        // needs the half, and 0.1 gets the eighth: 40 / 8 = 5 by 24 / 8 = 3.
        Assert.Same(levels.Image, levels.For(0.6f));
        var half = levels.For(0.5f);
        Assert.Equal((20, 12), (half.Width, half.Height));
        Assert.Same(half, levels.For(0.28f));
        var eighth = levels.For(0.1f);
        Assert.Equal((5, 3), (eighth.Width, eighth.Height));
        Assert.Equal(3, levels.All.Count() - 1);

        using var pixels = new SKBitmap(half.Info);
        half.ReadPixels(pixels.PeekPixels());
        // White 255 and black 0 average to about 127, and the range leaves room for rounding.
        Assert.InRange(pixels.GetPixel(7, 5).Red, 120, 135);
    }
}
