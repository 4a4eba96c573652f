using System.Reflection;
using Quorvane.Game;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>
/// Thumbnails of the key screens as they were last accepted, kept with the source in a folder for each language, so that a
/// screen that shows the right texts in the wrong places fails the gallery.
/// </summary>
static class References
{
    /// <summary>More differing pixels than this, in the thumbnail, fail a shot: a swapped figure changes hundreds. The points that
    /// a failure names are the screen's.</summary>
    const int DifferencesAllowed = 24;

    /// <summary>The home tab with its top bar, each main tab, the battles, the rest reward, the mine, the shops and the tournaments.</summary>
    static readonly string[] InEnglish =
    [
        "GameLobby", "PanelMain", "PanelMain-full", "PanelMain-offline", "PanelMapSelect", "PanelRestReward",
        "PanelDragon", "PanelDragon-late", "PanelSkill", "PanelPassive", "PanelTreasure", "PanelTreasure-runes", "PanelRelic",
        "PanelShop", "PanelShop-gems", "PanelShop-packages", "PanelSpecialShop",
        "GamePlay", "GamePlay-boss", "GamePlay-tournament", "PanelPopupResult",
        "PanelMine", "PanelMine-full", "PanelMineMineralShop", "PanelForge", "PanelField", "PanelFieldBuyEnergy", "PanelFieldExchange",
        "PanelDragonCubePopup", "PanelRankingBattleList", "PanelRankingBattleResult", "GameRankingCard",
        "PanelMission", "PanelOption", "PanelMailbox", "PanelDragonPuzzle", "PanelBigwheel", "PanelRollbook", "Kit",
    ];

    /// <summary>The screens whose layout each language is held to, besides its labels' fit.</summary>
    static readonly string[] InEveryLanguage = ["GameLobby", "PanelShop", "PanelMine", "PanelDragon"];

    static readonly string Folder = typeof(References).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GalleryReferences").Value!;

    public static bool IsKept(string shot, eLanguage language) =>
        (language == eLanguage.English ? InEnglish : InEveryLanguage).Contains(shot);

    public static string FileOf(string shot, eLanguage language) => Path.Combine(Folder, $"{language}", shot + ".png");

    /// <summary>Writes the thumbnail as the new reference.</summary>
    public static void Accept(string shot, eLanguage language, SKBitmap screen) => Thumbnail.Of(screen).Write(FileOf(shot, language));

    /// <summary>Removes the references of shots that are no longer kept, and says how many there are.</summary>
    public static int Tidy()
    {
        var stale = Directory.EnumerateFiles(Folder, "*.png", SearchOption.AllDirectories)
            .Where(file => !Enum.TryParse<eLanguage>(Path.GetFileName(Path.GetDirectoryName(file)), out var language)
                || !IsKept(Path.GetFileNameWithoutExtension(file), language))
            .ToList();
        stale.ForEach(File.Delete);
        return Directory.EnumerateFiles(Folder, "*.png", SearchOption.AllDirectories).Count();
    }

    /// <summary>What differs from the reference, with a picture of the difference in the folder given.</summary>
    public static string? Compare(string shot, eLanguage language, SKBitmap screen, string differencesFolder) =>
        Thumbnail.Read(FileOf(shot, language)) is { } reference
            ? Compare(reference, Thumbnail.Of(screen), Path.Combine(differencesFolder, shot + ".png"))
            : $"has no reference picture; {AcceptHint} makes one";

    /// <summary>What differs between two thumbnails, with a picture of it in the file given.</summary>
    public static string? Compare(Thumbnail reference, Thumbnail now, string file)
    {
        var differences = reference.Differences(now);
        if (differences.Count <= DifferencesAllowed)
            return null;

        WriteDifference(file, reference, now, differences);
        int left = differences.Min(at => at.X), right = differences.Max(at => at.X), top = differences.Min(at => at.Y), bottom = differences.Max(at => at.Y);
        int r = Thumbnail.Reduction;
        return $"differs from its reference in {differences.Count} pixels between ({left * r}, {top * r}) and ({right * r + r - 1}, "
            + $"{bottom * r + r - 1}), shown in {file}; {AcceptHint} accepts a change that is meant";
    }

    const string AcceptHint = "`gallery DIR --accept`";

    /// <summary>The reference, the screen now, and the screen greyed with the differing pixels in magenta, side by side.</summary>
    static void WriteDifference(string file, Thumbnail reference, Thumbnail now, List<(int X, int Y)> differences)
    {
        const int Caption = 28, Gap = 8;
        int width = now.Width, height = now.Height;
        using var typeface = SKTypeface.FromFile(Fonts.MainFile);
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var picture = Png.Draw(3 * width + 2 * Gap, height + Caption, canvas =>
        {
            canvas.Clear(new SKColor(0x35, 0x24, 0x5c));
            var marked = differences.ToHashSet();
            using var pixels = new SKBitmap(width, height);
            for (int panel = 0; panel < 3; panel++)
            {
                var shown = panel == 0 ? reference : now;
                for (int y = 0; y < height; y++)
                {
                    for (int x = 0; x < width; x++)
                    {
                        var colour = x < shown.Width && y < shown.Height ? shown.ColourAt(x, y) : SKColors.Black;
                        if (panel == 2)
                        {
                            byte grey = (byte)(48 + (colour.Red + colour.Green + colour.Blue) / 8);
                            colour = marked.Contains((x, y)) ? new SKColor(0xff, 0x00, 0xff) : new SKColor(grey, grey, grey);
                        }
                        pixels.SetPixel(x, y, colour);
                    }
                }
                float left = panel * (width + Gap);
                using (var image = SKImage.FromBitmap(pixels))
                    canvas.DrawImage(image, left, Caption, SKSamplingOptions.Default);
                canvas.DrawText(new[] { "Reference", "Now", "Difference" }[panel], left + width / 2f, Caption - 8, SKTextAlign.Center, font, ink);
            }
        });
        Png.Write(file, picture);
    }
}
