namespace Quorvane.Game;

/// <summary>A figure behind the sign of what it measures, on parchment.</summary>
static class StatLine
{
    public const string Attack = "IconAttack", Critical = "IconCritical";

    const float SignSize = 30, SignRoom = 36;

    extension(SceneObject parent)
    {
        public Label Stat(string sign, float width, float x, float y)
        {
            parent.Picture(sign, SignSize).At(x - (width - SignSize) / 2, y);
            return parent.Text(Theme.Gain.Left, width - SignRoom, SignSize).At(x + SignRoom / 2, y);
        }
    }
}
