namespace Ragtag.Content.Templates;

/// <summary>What every machine is built on: its drawing, its hull and its wheels. A red machine is a green one turned round.</summary>
public sealed class Chassis
{
    /// <summary>A hull reaches up to here whatever is drawn, so that fists and level shots cannot pass over it.</summary>
    public const float Shoulder = 8;

    private const float GravityScale = 5;
    private const float Clearance = 0.9f;

    private readonly Entity root;
    private readonly List<WheelJoint> wheels = [];

    public Chassis(Entity root, Side side, string drawing, Rect hull, float mass)
    {
        this.root = root;
        root.JoinTeam(side)(root.AddChild("Heart", new Vector2(0, hull.Centre.Y)));
        root.IsTurnedAboutY = !side.IsLeft;
        Rig = new Rig(root, Art.Of(drawing, side));
        Body = root.Add(new Body { Mass = mass, GravityScale = GravityScale, AngularDamping = 4 });
        root.Add(new BoxCollider(hull) { Friction = 0.1f });
        Burning = new Template("Wreck", wreck => MachineEffects.Burn(wreck, hull));
    }

    public Rig Rig { get; }
    public Body Body { get; }
    public Template Burning { get; }

    public Entity this[string piece] => Rig[piece];

    /// <summary>The hull of a machine on wheels, from its tail to its nose.</summary>
    public static Rect Hull(float tail, float nose) => new(tail, Clearance, nose - tail, Shoulder - Clearance);

    /// <summary>Hangs the pieces wheel1, wheel2 and so on from the hull. They meet only the ground, so every blow lands on the hull.</summary>
    public WheelJoint[] AddWheels(int count)
    {
        foreach (Entity wheel in Enumerable.Range(1, count).Select(n => Rig[$"wheel{n}"]))
        {
            wheel.Layer = Layers.Debris;
            wheel.Add(new Body { Mass = Body.Mass / 3 / count, GravityScale = GravityScale, AngularDamping = 0.5f });
            wheel.Add(new CircleCollider(wheel.LocalPosition.Y) { Friction = 1.2f, Bounciness = 0.1f });
            wheels.Add(wheel.Add(new WheelJoint(Body) { UseMotor = true, SpringFrequency = 9 }));
        }
        return [.. wheels];
    }

    /// <summary>A runner for the tail of a cart that has only one axle.</summary>
    public void AddSkid(float x) => root.Add(new CircleCollider(0.5f, new Vector2(x, 0.5f)) { Friction = 0 });

    public AudioSource AddVoice(SoundClip? clip = null) => root.Add(new AudioSource { Clip = clip });

    /// <summary>Puts the machine's rules on the hull. A wreck chars it, and throws off its wheels and the named pieces.</summary>
    public MachineManager Fit(MachineManager machine, params string[] loosePieces)
    {
        root.Add(machine).Wrecked += () =>
        {
            foreach (Animator animator in root.Components.OfType<Animator>()) animator.Stop();
            foreach (SpriteRenderer look in root.AllBelow<SpriteRenderer>()) look.Tint = Palette.Steel[2];
            Body.GravityScale = GravityScale;
            Body.LinearDamping = 1;
            foreach (Body wheel in wheels.Select(joint => joint.Entity.Body!)) Toss(wheel, lift: 10);
            foreach (string piece in loosePieces) Toss(Loosen(Rig[piece]), lift: 24);
        };
        return machine;
    }

    private static Body Loosen(Entity piece)
    {
        foreach (Entity part in piece.Subtree()) part.Layer = Layers.Debris;
        foreach (SpriteRenderer look in piece.AllBelow<SpriteRenderer>().Where(look => look.IsRunning).ToList())
            look.Entity.Add(new BoxCollider(Rect.Around(look.Sprite.Bounds.Centre, look.Sprite.Bounds.Size * 0.75f)) { Friction = 0.8f, Bounciness = 0.3f });
        return piece.Add(new Body { GravityScale = GravityScale, AngularDamping = 1 });
    }

    private void Toss(Body piece, float lift)
    {
        Dice dice = root.Stage.Dice;
        piece.Velocity = new Vector2(dice.Range(-7f, 7f), lift * dice.Range(0.7f, 1f));
        piece.AngularVelocity = piece.Velocity.X * -40;
    }
}
