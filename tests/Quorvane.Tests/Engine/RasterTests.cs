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
        for (int step = 1; step <= 20; step++)
            Runtime.Draw(canvas, 1 + step / 20f);
        Assert.Equal((true, false), (backdrop.IsRasterisedAt(1), backdrop.IsRasterisedAt(2)));

        for (int frame = 0; frame < 20; frame++)
            Runtime.Draw(canvas, 2);
        Assert.Equal((false, true), (backdrop.IsRasterisedAt(1), backdrop.IsRasterisedAt(2)));
    }
}
