using SkiaSharp;

namespace Quorvane.Game;

/// <summary>The ribbons that flying dragons leave in their elements' colours, all drawn as one mesh.</summary>
sealed class Trails(IReadOnlyList<GDragon> dragons) : Visual
{
    /// <summary>A trail has a rib for each of its dragon's last frames; a rib runs from one edge over a bright core to the other.</summary>
    const int Ribs = 18, PointsPerRib = 3, MostDragons = 14;

    /// <summary>In the world's units. A dragon that moves farther than <see cref="Leap"/> in a frame was put there, and starts a new trail.</summary>
    const float HalfWidth = 0.2f, Leap = 2;

    static readonly ushort[] Triangles =
    [
        .. from rib in Enumerable.Range(0, MostDragons * Ribs)
           where rib % Ribs < Ribs - 1
           from corner in (int[])[0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4]
           select (ushort)(rib * PointsPerRib + corner),
    ];

    readonly Vector2[] history = new Vector2[MostDragons * Ribs];
    readonly SKPoint[] points = new SKPoint[MostDragons * Ribs * PointsPerRib];
    readonly SKColor[] colours = new SKColor[MostDragons * Ribs * PointsPerRib];

    public override void Draw(Painter painter)
    {
        for (int slot = 0; slot < dragons.Count; slot++)
            LayOut(slot);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, colours, Triangles);
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Fill(Colour.White));
    }

    protected override void OnLateFrame()
    {
        for (int slot = 0; slot < dragons.Count; slot++)
        {
            var trail = history.AsSpan(slot * Ribs, Ribs);
            var position = dragons[slot].localPosition;
            if (dragons[slot].currState == GClient.eState.Idle || Vector2.Distance(position, trail[0]) > Leap)
                trail.Fill(position);
            trail[..^1].CopyTo(trail[1..]);
            trail[0] = position;
        }
    }

    void LayOut(int slot)
    {
        var trail = history.AsSpan(slot * Ribs, Ribs);
        var edge = Theme.Element(dragons[slot].property);
        var core = new Colour((3 + edge.R) / 4, (3 + edge.G) / 4, (3 + edge.B) / 4);
        for (int rib = 0; rib < Ribs; rib++)
        {
            float youth = 1 - rib / (Ribs - 1f);
            var across = (trail[Math.Max(rib - 1, 0)] - trail[Math.Min(rib + 1, Ribs - 1)]).Normalised().Turned(90) * HalfWidth * (0.2f + 0.8f * youth);
            for (int side = -1; side <= 1; side++)
            {
                int index = (slot * Ribs + rib) * PointsPerRib + side + 1;
                var point = trail[rib] + side * across;
                (points[index], colours[index]) = (new(point.X, -point.Y), (side == 0 ? core.Faded(Math.Min(1.5f * youth, 1)) : edge.Faded(0.45f * youth)).ToSkia());
            }
        }
    }
}
