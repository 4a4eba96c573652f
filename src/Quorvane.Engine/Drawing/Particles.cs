using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Sparks, dust and the like: a burst each time it becomes active, a steady stream, or both. Lengths are the object's.</summary>
public sealed class Particles(string spriteName) : Visual
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin;
    }

    readonly Sprite? sprite = Sprite.Named(spriteName);
    readonly List<Particle> particles = [];
    float owed;

    public int Burst { get; set; }
    public float PerSecond { get; set; }

    /// <summary>The box in which they are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Speed { get; set; } = (80, 200);
    public (float Min, float Max) Life { get; set; } = (0.4f, 0.7f);
    public (float Min, float Max) Scale { get; set; } = (0.6f, 1);

    /// <summary>The scale at the end of a particle's life, as a share of that at its birth.</summary>
    public float EndScale { get; set; } = 0.3f;

    /// <summary>The fastest turn, in degrees a second. Without it particles stay upright.</summary>
    public float Spin { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(Direction)));
            particles.Add(new()
            {
                Position = Area * new Vector2(Any((-0.5f, 0.5f)), Any((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Any(Speed),
                Life = Any(Life),
                Scale = Any(Scale),
                Angle = Spin == 0 ? 0 : Any((0, 360)),
                Spin = Any((-Spin, Spin)),
            });
        }

        static float Any((float Min, float Max) range) => Chance.Decoration.Range(range.Min, range.Max);
    }

    public override void Draw(Painter painter)
    {
        var origin = painter.Matrix;
        foreach (var particle in particles)
        {
            float age = particle.Age / particle.Life;
            painter.Matrix = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, EndScale, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y) * origin;
            sprite?.Draw(painter, sprite.Bounds, Colour.Faded(Math.Min(1, (1 - age) * 3)));
        }
    }

    protected override void OnBecomeActive() => Emit(Burst);

    protected override void OnBecomeInactive() => particles.Clear();

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity / (1 + Drag * delta) - Vector2.UnitY * Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += PerSecond * delta;
        Emit((int)owed);
        owed %= 1;
    }
}
