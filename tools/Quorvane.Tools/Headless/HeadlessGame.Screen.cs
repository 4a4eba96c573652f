using System.Text.Encodings.Web;
using System.Text.Json;
using SkiaSharp;

namespace Quorvane.Tools;

sealed partial class HeadlessGame
{
    static readonly JsonSerializerOptions ReadableJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The names of the open panels, back to front.</summary>
    public IReadOnlyList<string> Panels => [.. Sight.OpenPanels().Select(panel => panel.Name)];

    /// <summary>The visible texts, markup included.</summary>
    public IReadOnlyList<string> Labels => [.. Sight.Labels().Where(label => Sight.IsVisible(label.Object)).Select(label => label.Text)];

    public string Whereabouts => $"Scene: {Scene.Name}; panels: {string.Join(", ", Panels)}.";

    public bool IsOpen(string panel) => Panels.Contains(panel);

    /// <summary>Whether a tap would reach a button of that name now, with no scrolling and the click lock aside.</summary>
    public bool CanTap(string name) => Buttons.Named(name).Any(button => button.WouldAnswer && Buttons.PointOn(button) is not null);

    /// <summary>Draws the screen into a PNG file.</summary>
    public void Shot(string file) => Png.Write(file, Screen.Width, Screen.Height, canvas => Runtime.Draw(canvas, 1));

    /// <summary>Draws the screen into a picture of its own size.</summary>
    public SKBitmap Picture() => Png.Draw(Screen.Width, Screen.Height, canvas => Runtime.Draw(canvas, 1));

    /// <summary>Draws the screen onto nothing: every picture and text is prepared as usual, but no pixel is filled.</summary>
    public void Draw()
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        Runtime.Draw(canvas, 1);
    }

    /// <summary>What a player sees and can tap, as one line of JSON.</summary>
    public string Dump() => JsonSerializer.Serialize(
        new
        {
            scene = Scene.Name,
            panels = Panels,
            buttons = Buttons.Reachable().Select(found => new { name = found.Button.Object.Path, x = found.Point.X, y = found.Point.Y }),
            labels = Labels,
        },
        ReadableJson);
}
