namespace Quorvane.Engine.UI;

/// <summary>A listener that dips under the finger. What it shows hangs from <see cref="Face"/>, so that the box keeps still.</summary>
public class Button : UIEventListener
{
    const float DipScale = 0.93f;

    public SceneObject Face => field ??= Object.Child(nameof(Face));

    protected internal override void OnHeld(bool isHeld)
    {
        if (Object.IsLive)
            Face.ScaleTo(isHeld ? DipScale : 1, isHeld ? 0.05f : 0.18f, isHeld ? Ease.Out : Ease.Spring);
    }

    protected override void OnBecomeInactive()
    {
        if (!Object.IsLive)
            Face.StopTweens();
        Face.Scale = Vector2.One;
    }
}
