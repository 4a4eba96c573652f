/*
 * Draws the fade colour and, over it, one of two loading displays: the title picture with its
 * progress bar, or a small spinner in the middle of the screen. The overlay callback chooses from
 * the flags that the running scene change sets, and changes none of them. Both displays cut their
 * pieces from sprite sheets through DrawPart, which skips a sheet that is null.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvane.Game;

public sealed partial class AutoFade
{
    const int SpinnerFrames = 8, SpinnerColumns = 4, DrawsPerSpinnerFrame = 3;

    /// <summary>The size at which the parts of the loading bar are shown.</summary>
    const float BarScale = 0.65f;

    /// <summary>The square title picture, cut to the screen's shape.</summary>
    static readonly SKRect m_rectLoading = SKRect.Create(512 - 512f * Screen.Width / Screen.Height, 0, 1024f * Screen.Width / Screen.Height, 1024);

    readonly Sprite? m_texLoading = Sprite.Named("tLoading");
    readonly Sprite? m_texProgress = Sprite.Named("aLoading");
    readonly Sprite? m_texFullScreenLoading = Sprite.Named("loading_img00");
    readonly Label m_strVersion = new SceneObject("Version").Text(Theme.OnPicture.Sized(24), 100, 30, Define.VersionText);
    /// <summary>
    /// Counts draws, not time, so the spinner turns faster when the overlay is drawn more often.
    /// </summary>
    int m_spinnerDraws;

    public void DrawFullLoadingScreen(Painter painter)
    {
        var screen = painter.Matrix;
        DrawPart(painter, m_texFullScreenLoading, m_rectLoading, SKRect.Create(Screen.Width, Screen.Height));
        DrawBarPart(painter, SKRect.Create(1, 1, 392, 56), aboveBottom: 60);
        // Steps through three strips 33 pixels apart, at 115, 148 and 181, changing every half
        // second.
        DrawBarPart(painter, SKRect.Create(1, 115 + 33 * ((int)(2 * Clock.Time) % 3), 126, 32), aboveBottom: 100);
        DrawBarPart(painter, SKRect.Create(1, 59, 217, 31), aboveBottom: 130);
        // The share narrows only the target, so the fill is squeezed rather than cropped. Its left
        // edge stays put because the bar is centred by its full width. At progress 50 the 136.5
        // pixel fill is 68.25 wide.
        DrawBarPart(painter, SKRect.Create(1, 91, 210, 23), aboveBottom: 130, m_loadingProgress / 100);
        painter.Matrix = Matrix3x2.CreateTranslation(Screen.Size - new Vector2(58, 22)) * screen;
        m_strVersion.Draw(painter);
        painter.Matrix = screen;
    }

    protected override void OnDrawOverlay(Painter painter)
    {
        if (Fading)
            painter.Canvas.DrawRect(0, 0, Screen.Width, Screen.Height, painter.Fill(m_isAlphaFadingDisable ? m_color : m_color.Faded(m_alpha)));
        if (!m_isLoading)
            return;
        if (m_isFullLoading)
            DrawFullLoadingScreen(painter);
        else
            DrawSpinner(painter);
    }

    void DrawSpinner(Painter painter)
    {
        // Draw count 17 gives frame 5, which is column 1 of row 1, cut from (128, 123).
        int frame = m_spinnerDraws++ / DrawsPerSpinnerFrame % SpinnerFrames;
        var part = SKRect.Create(frame % SpinnerColumns * 128, frame / SpinnerColumns * 123, 128, 123);
        DrawPart(painter, m_texLoading, part, SKRect.Create(Screen.Width / 2 - 64, Screen.Height / 2 - 62, part.Width, part.Height));
    }

    void DrawBarPart(Painter painter, SKRect part, float aboveBottom, float share = 1)
    {
        float width = part.Width * BarScale, height = part.Height * BarScale;
        DrawPart(painter, m_texProgress, part, SKRect.Create((Screen.Width - width) / 2, Screen.Height - aboveBottom - height / 2, width * share, height));
    }

    /// <summary>Stretches one rectangle of a sheet, measured from its top left, over a rectangle of the screen.</summary>
    static void DrawPart(Painter painter, Sprite? sheet, SKRect part, SKRect target)
    {
        if (sheet is null)
            return;
        // The whole sheet is scaled and shifted until the wanted part lies exactly on the target;
        // the clip hides the rest.
        var stretch = new Vector2(target.Width / part.Width, target.Height / part.Height);
        var size = sheet.Size * stretch;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(target);
        sheet.Draw(painter, SKRect.Create(target.Left - part.Left * stretch.X, target.Top - part.Top * stretch.Y, size.X, size.Y));
        painter.Canvas.Restore();
    }
}
