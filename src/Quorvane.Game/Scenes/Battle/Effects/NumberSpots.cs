namespace Quorvane.Game;

/// <summary>Keeps damage numbers on the screen, out of each other's way and few enough to read. Lengths are the world's.</summary>
sealed class NumberSpots
{
    const double HeldSeconds = 0.45;
    const int MostAtOnce = 6;

    /// <summary>The room that a number takes, and how far from the middle its own middle may be.</summary>
    static readonly Vector2 Room = new(1.5f, 0.46f), Reach = new(3.1f, 4.4f);

    /// <summary>The places to try, in rooms from the wanted one: never lower, where the enemy's face is.</summary>
    static readonly Vector2[] Steps = [new(0, 0), new(0, 1), new(0, 2), new(1, 1), new(-1, 1), new(0, 3)];

    readonly (Vector2 Spot, double HeldUntil)[] recent = new (Vector2, double)[MostAtOnce];
    int next;

    /// <summary>The nearest free spot. In a crowd a critical hit takes the wanted one all the same, and any other gets none.</summary>
    public Vector2? Claim(Vector2 wanted, bool isCritical)
    {
        wanted = Vector2.Clamp(wanted, -Reach, Reach);
        bool isCrowded = recent[next].HeldUntil > Clock.Time;
        var spot = isCritical ? FreeSpotNear(wanted) ?? wanted : isCrowded ? null : FreeSpotNear(wanted);
        if (spot is { } taken)
            (recent[next], next) = ((taken, Clock.Time + HeldSeconds), (next + 1) % MostAtOnce);
        return spot;
    }

    Vector2? FreeSpotNear(Vector2 wanted)
    {
        foreach (var step in Steps)
        {
            if (IsFree(wanted + step * Room))
                return wanted + step * Room;
        }
        return null;
    }

    bool IsFree(Vector2 spot)
    {
        foreach (var (other, heldUntil) in recent)
        {
            if (heldUntil > Clock.Time && Vector2.LessThanAll(Vector2.Abs(spot - other), 0.95f * Room))
                return false;
        }
        return Math.Abs(spot.X) <= Reach.X;
    }
}
