namespace Quorvane.Game;

/// <summary>Keeps damage numbers on the screen and out of each other's way. Lengths are the world's.</summary>
sealed class NumberSpots
{
    /// <summary>A number keeps its spot until it starts to fade.</summary>
    const double HeldSeconds = 0.45;

    /// <summary>The room that a number takes, and how far from the middle its own middle may be.</summary>
    static readonly Vector2 Room = new(1.5f, 0.46f), Reach = new(3.1f, 4.4f);

    /// <summary>The places to try, in rooms from the wanted one: never lower, where the enemy's face is.</summary>
    static readonly Vector2[] Steps = [new(0, 0), new(0, 1), new(0, 2), new(1, 1), new(-1, 1), new(0, 3)];

    /// <summary>Oldest first.</summary>
    readonly List<(Vector2 Spot, double HeldUntil, OnceAnimation Number)> shown = [];

    /// <summary>Shows a number on the nearest free spot. In a crowd it takes the place of those that have been read the longest.</summary>
    public void Show(GObjectEffect pool, string text, Vector2 wanted, Vector2 scale)
    {
        shown.RemoveAll(static entry => entry.HeldUntil <= Clock.Time || !entry.Number.Object.IsActive);
        var spot = BestSpotNear(wanted);
        while (NewestAt(spot) is >= 0 and var index)
        {
            shown[index].Number.SetActive(false);
            shown.RemoveAt(index);
        }
        if (pool.PlayDamageFont(text, spot, scale) is { } number)
            shown.Add((spot, Clock.Time + HeldSeconds, number));
    }

    Vector2 BestSpotNear(Vector2 wanted)
    {
        (Vector2 Spot, int Newest) best = (wanted, int.MaxValue);
        foreach (var step in Steps)
        {
            var spot = Vector2.Clamp(wanted + step * Room, -Reach, Reach);
            if (NewestAt(spot) is var newest && newest < best.Newest)
                best = (spot, newest);
        }
        return best.Spot;
    }

    /// <summary>The index of the newest number in the way; -1 where there is none.</summary>
    int NewestAt(Vector2 spot)
    {
        int index = shown.Count - 1;
        while (index >= 0 && !Vector2.LessThanAll(Vector2.Abs(spot - shown[index].Spot), 0.95f * Room))
            index--;
        return index;
    }
}
