namespace Quorvane.Game;

/// <summary>Draws a picture once more from a higher layer, where it shows through whatever has come between the two.</summary>
sealed class Echo(Image picture) : Visual
{
    public override void Draw(Painter painter) => picture.Draw(painter);
}
