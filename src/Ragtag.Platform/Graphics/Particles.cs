namespace Ragtag.Platform.Graphics;

/// <summary>Sparks, drops and smoke. They fly in world space, touch nothing, and draw on the dice for looks only.</summary>
public sealed class Particles : Visual, IFrameStep
{
    private static readonly Rgba[] Plain = [Rgba.White];

    // Every hit makes one of these for a moment, so their arrays are borrowed.
    private Particle[] particles = [];
    private int count;
    private float due;
    private float age;

    public Particles() => Depth = Depth.Effects;

    /// <summary>Each particle is one of these at random. Without any it is a square of one texel times its size.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public IReadOnlyList<Rgba> Colours { get; init; } = Plain;

    /// <summary>How many are thrown out each time the object is shown.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; set; }

    /// <summary>Seconds after which the steady stream dries up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; } = (4, 10);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees on the object, mirrored with it.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The greatest spin either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Half the size of the box in which they appear.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The factor on their size by the end of their life.</summary>
    public float Growth { get; init; } = 1;
    public bool Fades { get; init; }

    /// <summary>The world height at which they come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    private Span<Particle> Alive => particles.AsSpan(0, count);

    public void Step()
    {
        age += Clock.FrameSeconds;
        if (age <= Duration) due += PerSecond * Clock.FrameSeconds;
        for (; due >= 1; due--) Emit();

        int kept = 0;
        foreach (ref Particle p in Alive)
        {
            p.Age += Clock.FrameSeconds;
            if (p.Position.Y > Floor || p.Velocity.Y > 0)
            {
                p.Velocity -= (new Vector2(0, Gravity) + p.Velocity * Drag) * Clock.FrameSeconds;
                p.Position += p.Velocity * Clock.FrameSeconds;
                p.Angle += p.Spin * Clock.FrameSeconds;
            }
            if (p.Age < p.Life) particles[kept++] = p;
        }
        count = kept;
        if (count == 0) MoveTo([]);
    }

    protected override void OnShown()
    {
        base.OnShown();
        age = 0;
        due = Burst;
    }

    protected override void OnHidden()
    {
        count = 0;
        MoveTo([]);
    }

    protected override void Draw(DrawList list, Camera camera, in Pose pose)
    {
        foreach (Particle p in Alive)
        {
            float t = p.Age / p.Life;
            float size = p.Size * float.Lerp(1, Growth, t);
            Rgba colour = p.Colour * Tint * Rgba.White.WithOpacity(Fades ? 2 - 2 * t : 1);
            if (Sprites.Count == 0)
                list.Fill(Rect.Around(camera.ToScreen(p.Position), new Vector2(size * camera.PixelsPerUnit / Sprite.TexelsPerUnit)), colour);
            else list.Add(Sprites[p.Look], new Pose(p.Position, p.Angle, new Vector2(size)), colour, camera);
        }
    }

    private void Emit()
    {
        Dice looks = Stage.Looks;
        ref readonly Pose pose = ref Entity.Pose;
        Vector2 heading = pose.Rotate(Vector2.CopySign(Vector2.One, pose.Scale) * Angles.Direction(looks.Range(Direction.Min, Direction.Max)));
        if (count == particles.Length) MoveTo(Stage.WorldView.SpareParticles.Rent(Math.Max(Burst, 2 * count + 1)));
        particles[count++] = new Particle
        {
            Position = pose.ToWorld(Scatter * new Vector2(looks.Range(-1f, 1f), looks.Range(-1f, 1f))),
            Velocity = heading * looks.Range(Speed.Min, Speed.Max),
            Life = looks.Range(Life.Min, Life.Max),
            Size = looks.Range(Size.Min, Size.Max) * MathF.Abs(pose.Scale.Y),
            Spin = looks.Range(-Spin, Spin),
            Look = looks.Range(0, Sprites.Count),
            Colour = looks.Pick(Colours),
        };
    }

    private void MoveTo(Particle[] array)
    {
        Alive.CopyTo(array);
        Stage.WorldView.SpareParticles.Return(particles);
        particles = array;
    }

    internal struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public int Look;
        public Rgba Colour;
    }
}
