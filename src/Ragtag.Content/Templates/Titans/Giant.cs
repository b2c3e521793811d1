namespace Ragtag.Content.Templates;

/// <summary>A twelve-part titan under construction: a great fighter's body, and the means to arm it.</summary>
public sealed class Giant
{
    private const int TrampleDamage = 20;

    private readonly Dictionary<string, Entity> pieces = [];

    private Giant(Entity root, Side side, Physique physique)
    {
        Fighter = FighterBody.Build(root, side, physique);
        Fighter.isFaceR = side.IsLeft;
        Fighter.PoseArms(35, -8, 75, 45);

        // Its weapons reach further than its arms, which are slow for their size.
        Fighter.limitX1 = 6 * physique.Size;
        (Fighter.speed_Stabbing, Fighter.speed_Stabbing2) = (0.6f, 0.5f);
        foreach (Blance arm in Fighter.Arms) arm.force = 14;

        AddExtraPieces(Art.Of(physique.Drawing, side));
        foreach (Blance shin in Fighter.Legs[2..])
        {
            Harm(shin.Entity, new CircleCollider(physique.Size, new Vector2(0.6f * physique.Size, 0)), TrampleDamage, force: 9000);
            shin.pixel!.Entity.Add(new Ankle(shin));
        }

        AudioSource steps = Voice(TitanSounds.Footfall);
        foreach (Clip walk in Fighter.anim.Clips.Where(clip => clip.Name.StartsWith("Walk")))
            walk.At(walk.Length / 4, () => steps.PlayIfSoundOn()).At(walk.Length * 3 / 4, () => steps.PlayIfSoundOn());
    }

    public CharacterController Fighter { get; }
    public Side Side => Fighter.Side;

    /// <summary>A body part, or a piece or point that the drawing hangs on one.</summary>
    public Entity this[string piece] => pieces[piece];

    /// <param name="size">Its height against a ragdoll's.</param>
    /// <param name="toughness">Its health against a plain fighter's of that kind.</param>
    public static Blueprint Of(string name, BodyKind kind, float size, float toughness, Action<Giant> arm)
    {
        var physique = new Physique($"titans/{name}", kind)
        {
            Size = size,
            Girth = 2,
            Masses = [18, 45, 60, 45, 12, 10, 34, 28],
            Toughness = toughness / 0.65f,
            FistDamage = 30,
        };
        return new(physique.Drawing, (root, side) => arm(new Giant(root, side, physique)));
    }

    public AudioSource Voice(SoundClip clip) => Fighter.Entity.Add(new AudioSource { Clip = clip });

    /// <summary>Makes a piece hurt the enemies that enter that outline.</summary>
    public Entity Harm(Entity piece, Collider outline, int damage, int force)
    {
        Entity weapon = piece.AddChild("Weapon");
        weapon.Add(new Powered(Fighter));
        Entity harm = weapon.AddHarm(Side, outline, damage, force);
        harm.Pulse(1.1f);
        return harm;
    }

    /// <summary>Makes a weapon of the right forearm, from there to the drawing's point "Tip".</summary>
    public void Blade(float width, int damage, int force, SoundClip sound)
    {
        Vector2 tip = this["Tip"].LocalPosition;
        Entity edge = Harm(Fighter.LowerHandRight.Entity, new BoxCollider(new Rect(0, -width / 2, tip.Length(), width)), damage, force);
        edge.LocalAngle = Angles.Of(tip);
        edge.Add(new Bite(edge.Add(new AudioSource { Clip = sound })));
    }

    /// <summary>Flickers the piece "Blur" over a chain or a drill bit, which makes it run.</summary>
    public void RunMotor()
    {
        Entity blur = this["Blur"], motor = blur.Parent!.AddChild("Motor");
        motor.Add(new StateAnimator()).Add("Run", 0.12f, loops: true).Show(blur, (0, 1), (0.06f, 0));
        motor.Add(new Powered(Fighter));
    }

    public Muzzle Gun(string point, Shot shot, float speed, bool flashes = true) =>
        this[point].AddMuzzle(Side, shot, speed, flashes ? this[point].AddFlash(size: 2.2f) : null);

    private void AddExtraPieces(Drawing drawing)
    {
        foreach (Blance part in Fighter.body) pieces[part.body.ToString()] = part.Entity;
        foreach (Piece piece in drawing.Pieces)
        {
            if (piece.Parent is null) continue;
            Entity above = pieces[piece.Parent];
            Entity extra = pieces[piece.Name] = above.AddChild(piece.Name, piece.Position - drawing.Piece(piece.Parent).Position);
            SpriteRenderer behind = above.Require<SpriteRenderer>();
            if (piece.Sprite is { } sprite) extra.AddSprite(sprite, behind.Order + 1).Tint = behind.Tint;
        }
    }

    /// <summary>Keeps a foot nearly level, or its long toes would plough the ground.</summary>
    private sealed class Ankle(Blance shin) : Component, IFrameStep
    {
        public void Step()
        {
            if (shin.Enabled) Entity.Angle = Angles.Between(0, shin.Entity.Angle) / 4;
        }
    }
}
