namespace Quorvane.Game;

/// <summary>Where on a floor things are put, so that none hides another.</summary>
static class FloorSpots
{
    /// <summary>Nothing comes to lie lower than this: the dragons' strip begins under it.</summary>
    public const float Lowest = -380;

    /// <summary>Two items this far apart are both seen whole.</summary>
    public const float Apart = 62;

    const float Side = 250, Pitch = 70, LandingTop = -200;
    const int Columns = 8, Tries = 40;

    /// <summary>The tidy rows of a floor that has just been opened, from the bottom left.</summary>
    public static Vector2 InRows(int index) => new(-Side + Pitch * (index % Columns), Lowest + Pitch * (index / Columns));

    /// <summary>The front of the floor, and when that is crowded, the rest of it up to <paramref name="highest"/>.</summary>
    public static IEnumerable<Vector2> Landing(float highest) => Scattered(Side, Lowest, LandingTop).Concat(Scattered(Side, LandingTop, highest));

    public static IEnumerable<Vector2> FrontEdge() => Scattered(Side, Lowest, Lowest);

    public static IEnumerable<Vector2> Middle() => Scattered(200, -320, LandingTop);

    /// <summary>Spots all over the floor, those nearest to a point first.</summary>
    public static IEnumerable<Vector2> Around(Vector2 point, float highest) =>
        Enumerable.Range(0, 4).SelectMany(_ => Scattered(Side, Lowest, highest)).OrderBy(spot => Vector2.Distance(spot, point));

    /// <summary>The first of the spots that is clear of all those taken; failing that, the least crowded.</summary>
    public static Vector2 Choose(IEnumerable<Vector2> spots, IReadOnlyList<Vector2> taken) =>
        spots.MaxBy(spot => taken.Select(other => Vector2.Distance(spot, other)).Append(Apart).Min());

    static IEnumerable<Vector2> Scattered(float side, float low, float high) =>
        Enumerable.Range(0, Tries).Select(_ => new Vector2(Chance.Rules.Range(-side, side), Chance.Rules.Range(low, high)));
}
