/*
 * Animates one unit in two legs and then switches itself off. Initialize starts the hop, whose end
 * calls FlyTo; the arrival makes the counter pop. It changes no stock.
 */
namespace Quorvane.Game;

/// <summary>A harvested unit, which hops out of its bed and then flies straight to its counter.</summary>
public sealed class UIFoodGet : Component
{
    const float HopSeconds = 0.55f, FlightSeconds = 1 / 3f;
    const float HopHeight = 110, HopSpread = 60;

    Image m_portrait = null!;
    SceneObject? m_destination;

    public void Initialize(int slot, SceneObject destination)
    {
        m_portrait.SpriteName = Icons.Food(slot);
        m_destination = destination;
        var origin = Object.LocalPosition;
        float drift = Chance.Decoration.Range(-HopSpread, HopSpread);
        Object.Tween("position", HopSeconds, t =>
        {
            // The sine peaks at about t = 0.6 and has come down to roughly half the height at t =
            // 1, so the flight starts from a falling unit.
            Object.LocalPosition = origin + new Vector2(drift * t, HopHeight * MathF.Sin(t * 2.6f));
            // Growth begins at 0.1 of the spring and is complete at t = 0.45, before the top of
            // the hop.
            Object.Scale = new(Ease.Spring.At(Math.Min(t * 2 + 0.1f, 1)));
        }, Ease.Linear, () => FlyTo(destination));
    }

    internal static UIFoodGet Build()
    {
        var unit = new SceneObject(FieldEffects.Food).Add<UIFoodGet>();
        unit.Object.Picture("FxGlow", 130);
        unit.Object.Picture("", 76).As(out unit.m_portrait);
        return unit;
    }

    /// <summary>It flies over every panel, so it must not outstay the field.</summary>
    protected override void OnFrame()
    {
        if (m_destination is { IsLive: false })
            SetActive(false);
    }

    /// <summary>
    /// The counter's position is converted to the parent's space once, at take-off, so a counter
    /// that moves later is not followed.
    /// </summary>
    void FlyTo(SceneObject destination) => Object.MoveTo(Object.Parent!.ToLocal(destination.WorldPosition), FlightSeconds, Ease.Linear, () =>
    {
        destination.Pop();
        SetActive(false);
    });
}
