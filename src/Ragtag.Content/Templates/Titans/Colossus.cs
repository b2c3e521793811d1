namespace Ragtag.Content.Templates;

/// <summary>A walking titan under construction: one solid hull, and a drawing that is animated on it.</summary>
public sealed class Colossus
{
    private const float StrideSeconds = 2;

    private Colossus(Rig rig, GmanToilet titan, float attackSeconds)
    {
        Rig = rig;
        Titan = titan;
        Entity body = rig["body"];
        Idle = titan.anim.Add("Idle", StrideSeconds).MoveY(body, (0, 0), (1, -0.25f), (2, 0));
        Walk = titan.anim.Add("Walk", StrideSeconds).MoveY(body, (0, 0), (0.5f, -0.45f), (1, 0), (1.5f, -0.45f), (2, 0));
        Attack = titan.anim.Add("Attack", attackSeconds);
        Sound(Walk, TitanSounds.Footfall, 0.5f, 1.5f);
    }

    public Rig Rig { get; }
    public GmanToilet Titan { get; }
    public Clip Idle { get; }
    public Clip Walk { get; }
    public Clip Attack { get; }

    /// <param name="hull">Its solid part, from its feet.</param>
    /// <param name="setBack">How far behind it its reach begins.</param>
    public static Blueprint Of(string name, ItemTitan kind, int health, Rect hull, float setBack, float attackSeconds, Action<Colossus> animate) =>
        new($"titans/{name}", (root, side) =>
        {
            Action<Entity> aimAt = root.JoinTeam(side);
            Drawing drawing = Art.Of($"titans/{name}", side);

            // It settles until its figure is at this height, which puts the drawing's feet on the ground.
            var lift = new Vector2(0, 0.2f);
            Entity figure = root.AddChild("Figure", lift), model = figure.AddChild("Model", -lift);
            figure.Add(new Body { Mass = 3000, Freeze = Freeze.Position });
            figure.Add(new BoxCollider(hull) { Friction = 0, Layer = side.HullLayer });
            Rect outline = Bulk.Outline(drawing, hull).Shifted(-lift);
            figure.Add(Bulk.Roofed(outline, side.BulkLayer));
            figure.Add(new EnemyToilet(targetRotation: 0, force: 12));
            aimAt(figure.AddChild("Heart", new Vector2(0, 8)));

            GmanToilet titan = figure.Add(new GmanToilet
            {
                Side = side,
                itemTitan = kind,
                healthy = health,
                parent = root,
                Probe = figure.AddChild("Probe", new Vector2(-setBack, 6)),
                Bumper = figure.AddChild("Bumper", Bulk.BumperOf(outline)),
                anim = model.Add(new Skeleton()),
                effect_Fire = Downfall(drawing),
            });
            animate(new Colossus(new Rig(model, drawing), titan, attackSeconds));
            root.Add(new Wince(model));
        });

    /// <summary>Swings a stiff leg. Legs with opposite signs alternate.</summary>
    public void Stride(string leg, float degrees)
    {
        Walk.Turn(Rig[leg], (0, 0), (0.5f, degrees), (1.5f, -degrees), (2, 0));
        Walk.MoveY(Rig[leg], degrees > 0 ? [(0, 0.7f), (0.5f, 0), (1.5f, 0), (2, 0.7f)] : [(0.5f, 0), (1, 0.7f), (1.5f, 0)]);
    }

    /// <summary>Rocks a piece all the time.</summary>
    public void Sway(string piece, float degrees)
    {
        foreach (Clip clip in Titan.anim.Clips) clip.Turn(Rig[piece], (0, 0), (clip.Length / 2, degrees), (clip.Length, 0));
    }

    /// <summary>At those moments of the attack it hurts every enemy within that box.</summary>
    public void Strike(Rect reach, int damage, int force, SoundClip sound, params float[] times)
    {
        Entity harm = Rig.Root.AddHarm(Titan.Side, Titan.box = new BoxCollider(reach), damage, force);
        harm.Hide();
        Attack.Show(harm, [(0, 0), .. times.SelectMany(time => (Key[])[(time, 1), (time + 0.1f, 0)])]);
        Sound(Attack, sound, times);
    }

    public void Sound(Clip clip, SoundClip sound, params float[] times)
    {
        AudioSource source = Rig.Root.Add(new AudioSource { Clip = sound });
        foreach (float time in times) clip.At(time, () => source.PlayIfSoundOn());
    }

    /// <summary>It blows up from head to foot, and its limbs fly out of the smoke.</summary>
    private static Template Downfall(Drawing drawing) => new("Downfall", effect =>
    {
        foreach (float height in (float[])[5, 13, 21]) effect.AddChild("Blast", new Vector2(0, height)).AddExplosion(radius: 10);
        foreach (Piece piece in drawing.Pieces.Where(piece => piece is { Sprite: not null, IsHidden: false, Name: not "body" }))
        {
            effect.AddChild(piece.Name, piece.Position).Add(new Particles
            {
                Sprites = [piece.Sprite!],
                Depth = Depth.Shots,
                Burst = 1,
                Direction = (30, 150),
                Speed = (18, 32),
                Life = (0.9f, 1),
                Gravity = 50,
                Spin = 400,
                Floor = 2,
                Fades = true,
            });
        }
    });
}
