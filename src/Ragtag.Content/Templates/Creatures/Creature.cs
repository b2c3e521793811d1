namespace Ragtag.Content.Templates;

/// <summary>What sets one creature or mount apart from another, short of its clips and weapons.</summary>
/// <param name="Speed">What each tick of an unbroken walk adds to its pace.</param>
public sealed record Breed(string Drawing, ItemTypePet Kind, int Health, float Speed, CreatureVoice Voice)
{
    /// <summary>Half the length of its solid body, and its height. It must be tall enough to stop a level shot.</summary>
    public (float HalfLength, float Height) Size { get; init; } = (4, 9);
    public float Mass { get; init; } = 100;

    /// <summary>How far ahead of its centre its range counts from.</summary>
    public float ProbeX { get; init; }

    public Blueprint Blueprint(Action<Creature> finish) => new(Drawing, (root, side) => finish(new Creature(root, side, this)));
}

/// <summary>A creature under construction: its body, its rig and its brain, for its template to add clips and weapons to.</summary>
public sealed class Creature
{
    // Behind a rider's hindmost part.
    private const int FirstOrder = -40;

    private readonly Breed breed;

    public Creature(Entity root, Side side, Breed breed)
    {
        (Root, Side, this.breed) = (root, side, breed);

        // Flyers dive at each other's aim point, and would climb for ever if it lay above their origin.
        root.JoinTeam(side)(root.AddChild("Heart", new Vector2(0, Kind.IsFlyer ? 0 : 4.5f)));
        Model = root.AddChild("Model");
        Rig = new Rig(Model, Art.Of(breed.Drawing, side), firstOrder: FirstOrder);
        Model.Mirror(side.Forward);

        Entity brain = Kind.IsMount ? root.AddChild("Mount") : root;
        Pet = brain.Add(new PetManager
        {
            itemTypePet = Kind,
            Side = side,
            anim = root.Add(new Skeleton()),
            parentRb2d = root.Add(new Body { Mass = breed.Mass, GravityScale = 5, LinearDamping = 0.5f }),
            Probe = Model.AddChild("Probe", new Vector2(breed.ProbeX, 0)),
            speedMove = breed.Speed,
            Healthy = breed.Health,
            bone2 = Rig["body"],
            audioShoot = root.Add(new AudioSource { Volume = 0.6f }),
            panzerIdle = breed.Voice.Call,
            panzerMove = breed.Voice.Move,
            panzerShoot = breed.Voice.Call,
            panzerDie = breed.Voice.Death,
        });
        root.Add(new Wince(Model));
    }

    public Entity Root { get; }
    public Side Side { get; }

    /// <summary>Holds all that is seen. Within it, ahead is always towards positive x.</summary>
    public Entity Model { get; }
    public Rig Rig { get; }
    public PetManager Pet { get; }
    public ItemTypePet Kind => breed.Kind;

    public Motion Animate(string clip, float seconds) => new(Rig, Pet.anim.Add(clip, seconds));

    /// <summary>What holds its solid body and takes the blows: the model of a mount, which turns without its riders, or else the root.</summary>
    public Entity Frame => Kind.IsMount ? Model : Root;

    /// <summary>How far ahead of its middle its blows must reach to land on a big body that it has walked up to.</summary>
    public float Reach => Bulk.ReachOf(Outline);

    private Rect Hull => new(-breed.Size.HalfLength, 0, 2 * breed.Size.HalfLength, breed.Size.Height);
    private Rect Outline => Bulk.Outline(Rig.Drawing, Hull);

    /// <summary>Makes it solid. It is slippery and has a ridge, so that nobody can stand on it; only its sole grips.</summary>
    public void AddHull(float grip = 0.6f, float bounce = 0)
    {
        float half = breed.Size.HalfLength;
        Frame.AddChild("Sole").Add(new BoxCollider(new Rect(0.3f - half, 0, 2 * half - 0.6f, 0.5f)) { Friction = grip, Bounciness = bounce, Layer = Layers.Sole });
        if (Kind.IsContraption)
        {
            Frame.Add(Bulk.Roofed(Hull));
            return;
        }

        // Anything bigger stands off the enemy's big bodies with its whole outline, and stops as it meets one.
        Pet.Bumper = Model.AddChild("Bumper", Bulk.BumperOf(Outline));
        Frame.Add(Bulk.Roofed(Hull, Side.HullLayer));
        Frame.Add(Bulk.Roofed(Frame == Model ? Outline : Mirrored(Outline, Side.Forward), Side.BulkLayer));
    }

    /// <summary>A hidden area that hurts the enemies in it when it is shown, and again every <paramref name="period"/> if given.</summary>
    public Entity AddHarm(string name, Rect area, int damage, int force, float? period = null, Layer? layer = null) =>
        AddHarm(name, area, damage, force, period, layer ?? Side.WeaponLayer, Entity.Untagged);

    /// <summary>A harm that is one of its striking parts, such as its jaws: an unarmed fighter takes it as a blow, as it takes a fist.</summary>
    public Entity AddStrike(string name, Rect area, int damage, int force, float? period = null) =>
        AddHarm(name, area, damage, force, period, Side.WeaponLayer, Side.BeastTag);

    private Entity AddHarm(string name, Rect area, int damage, int force, float? period, Layer layer, string tag)
    {
        Entity harm = Model.AddChild(name, active: false);
        Entity edge = harm.AddChild("Edge");
        (edge.Layer, edge.Tag) = (layer, tag);
        edge.Add(new BoxCollider(area) { IsTrigger = true });
        edge.Add(new DragonDame { Side = Side, damage = damage, force = force });
        if (period is { } seconds) harm.Add(new StateAnimator()).Add("Pulse", seconds, loops: true).Show(edge, (0, 1), (seconds - 0.06f, 0));
        return harm;
    }

    // The root does not turn with the model, which faces its side's way.
    private static Rect Mirrored(Rect box, int direction) => direction > 0 ? box : new(new(-box.Max.X, box.Min.Y), new(-box.Min.X, box.Max.Y));

    /// <summary>The puff in which its corpse goes.</summary>
    public void Vanish() => CreatureEffects.Vanishing.SpawnFor(1, Rig["body"].Position);
}
