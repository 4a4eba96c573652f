using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Shows the world, which is everything outside a panel, centred on its object. A scene has at most one.</summary>
public sealed class Camera : Component
{
    static Camera() => FreshStart.OnBoot(() => Current = null);

    public static Camera? Current { get; private set; }

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2f;

    public float PixelsPerUnit => Screen.Height / 2f / HalfHeight;

    internal Matrix3x2 WorldToInterface => Matrix3x2.CreateTranslation(-Object.WorldPosition) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 ToInterface(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToInterface);

    public Vector2 ToWorld(Vector2 interfacePoint) => interfacePoint / PixelsPerUnit + Object.WorldPosition;

    protected override void OnBecomeActive() => Current = this;

    protected override void OnBecomeInactive()
    {
        if (Current == this)
            Current = null;
    }
}
