/*
 * Compares the names that the game asks for with those that ship, then draws the sprites and
 * builds the resources themselves. The first three rules leave the comparing to
 * Inventory.Reconcile, and the others do their work here. Draw and FindUnpictured take their
 * sprites and shots as arguments, so they can run on lists other than the full ones.
 */
using Quorvane.Game;
using SkiaSharp;

namespace Quorvane.Tools;

static class AssetRules
{
    const int ThumbnailSide = 32;

    public static Rule[] All =>
    [
        new("No sprite is missing or unused", findings => Inventory.OfSprites().Reconcile(findings)),
        new("No sound is missing or unused", findings => Inventory.OfSounds().Reconcile(findings)),
        new("No scene, panel or prefab is missing or unused", findings => Inventory.OfResources().Reconcile(findings)),
        new("Every sprite draws something", findings => Draw(Sprite.All, findings)),
        new("Every scene, panel and prefab builds", ResourcesBuild),
        new("The gallery has a picture of every scene and panel", findings => FindUnpictured(Shots.All, findings)),
    ];

    /// <summary>The names of the scenes and panels.</summary>
    public static IEnumerable<string> Screens =>
        Resources.Paths.Select(path => path.Split('/')).Where(path => $"{path[0]}/" is Catalog.SceneFolder or Catalog.PanelFolder).Select(path => path[1]);

    public static void Draw(IEnumerable<Sprite> sprites, Findings findings)
    {
        using var thumbnail = new SKBitmap(ThumbnailSide, ThumbnailSide);
        using var canvas = new SKCanvas(thumbnail);
        foreach (var sprite in sprites)
        {
            // The sprites share one bitmap, so without this a blank sprite would pass on the
            // pixels left by the one before it.
            canvas.Clear();
            // Cleared pixels are all zero bytes, so a single nonzero byte counts as drawn. A
            // sprite for which Try returns false is not tested for blankness as well.
            if (findings.Try(sprite.Name, () => sprite.Trace(canvas, thumbnail.Info.Rect)) && !thumbnail.GetPixelSpan().ContainsAnyExcept((byte)0))
                findings.Add($"{sprite.Name} is blank");
        }
    }

    /// <summary>That a shot shows what it is named after is for the gallery to see.</summary>
    public static void FindUnpictured(IEnumerable<Shot> shots, Findings findings)
    {
        string[] blank = [TestGame.EmptyScene, SceneNames.Relay];
        // Except works on sets, so a name shared by a scene and a panel is reported once.
        foreach (string screen in Screens.Except(blank).Except(shots.Select(shot => shot.Subject)))
            findings.Add($"{screen} has no shot");
    }

    static void ResourcesBuild(Findings findings)
    {
        foreach (string path in Resources.Paths)
            findings.Try(path, () => Resources.Build(path));
    }
}
