using static Ragtag.Game.Fighters.BodyType;

namespace Ragtag.Content.Templates;

/// <summary>Builds the twelve-part body. Every joint lies on the centre line, so turning round tears nothing.</summary>
public static class FighterBody
{
    /// <summary>Drawing orders of the parts lie this far apart, which leaves room for what they wear and hold.</summary>
    public const int OrderStep = 10;

    /// <summary>The collider group of every part, for gear that should pass through fighters.</summary>
    public const int PartsGroup = 8;

    private const float FootHeight = 0.4f;
    private const int Arms = 1, Fists = 2, Legs = 4;

    /// <summary>The tint of the far arm and leg: a shade darker, and no greyer, so bone stays bone and cloth stays cloth.</summary>
    public static readonly Rgba FarShade = Rgba.Hex(0xc4b49c);

    private static readonly BodyType[] BackToFront =
        [UpHandLeft, LowerHandLeft, UpLegLeft, LowerLegLeft, UpLegRight, LowerLegRight, Body3, Body2, Body1, Head, UpHandRight, LowerHandRight];

    // In the order of Anatomy.Row, at a ragdoll's size. The limits only hold in death.
    private static readonly PartShape[] Shapes =
    [
        new("Head", Centre: 8.5f, Width: 1.4f, Height: 1.4f, Joint: 7.8f, Limits: (-35, 35)),
        new("Body1", 7.1f, 1.3f, 1.3f, 6.5f, (-40, 30)),
        new("Body2", 5.9f, 1.3f, 1.3f, 5.3f, (-40, 30)),
        new("Body3", 4.6f, 1.3f, 1.4f, 0, default),
        new("UpHand", 6.7f, 0.6f, 1.7f, 7.4f, (-70, 175)),
        new("LowerHand", 5.2f, 0.6f, 1.8f, 6.0f, (-5, 140)),
        new("UpLeg", 3.1f, 0.6f, 1.9f, 4.0f, (-35, 135)),
        new("LowLeg", 1.4f, 0.6f, 2.0f, 2.3f, (-130, 5)),
    ];

    public static int OrderOf(BodyType part) => OrderStep * (1 + Array.IndexOf(BackToFront, part));

    /// <summary>The name of a part's piece in drawings. Left and right limbs share one.</summary>
    public static string PieceOf(BodyType part) => Shapes[part.Row].Piece;

    /// <summary>Where the centre of a part lies on a ragdoll that stands at the origin.</summary>
    public static Vector2 CentreOf(BodyType part) => new(0, Shapes[part.Row].Centre);

    public static CharacterController Build(Entity root, Side side, Physique physique)
    {
        Action<Entity> aimAt = root.JoinTeam(side);
        Entity[] parts =
            [.. Enum.GetValues<BodyType>().Select(part => root.AddChild(part.ToString(), new Vector2(0, Shapes[part.Row].Centre * physique.Size)))];
        aimAt(parts[(int)Body2]);

        float weight = Enum.GetValues<BodyType>().Sum(part => physique.Masses[part.Row]);
        CharacterController fighter = root.Add(new CharacterController
        {
            Side = side,
            Kind = physique.Kind,
            isBoss = physique.FistDamage is not null,
            dataArmor = GearModels.Data,
            anim = root.Add(new ClipPlayer()),
            limitX1 = 4.5f * physique.Size,
            limitX2 = 20,
            // Lines run at knee height, where they meet a wolf as well as a titan.
            limitY2 = Shapes[Body3.Row].Centre * physique.Size - 2.2f,
            force = weight * 200,
            speed_Stabbing = 0.5f,
            speed_Stabbing2 = 0.4f,
            pointStabb_1 = parts[(int)LowerHandRight].AddChild("HandGrip", new Vector2(0, -0.7f) * physique.Size),
            pointRanged_Type1 = parts[(int)Body2].AddChild("TwoHandGrip", new Vector2(0.6f, -0.6f) * physique.Size),
            Point2 = parts[(int)Body3].AddChild("Tele", -parts[(int)Body3].LocalPosition),
        });
        fighter.pointStabb_1.LocalAngle = CharacterController.AlongForearm;

        Drawing drawing = Art.Of(physique.Drawing, side);
        foreach (BodyType part in Enum.GetValues<BodyType>()) fighter.body[(int)part] = BuildPart(parts[(int)part], part, fighter, physique, drawing);
        foreach (Blance part in fighter.body) Join(part, physique);
        FighterClips.AddTo(fighter);
        return fighter;
    }

    /// <summary>The picture of a part in a body's drawing.</summary>
    public static Sprite SpriteOf(Drawing drawing, BodyType part) =>
        drawing.Pieces.FirstOrDefault(piece => piece.Name == part.ToString())?.Sprite ?? drawing[Shapes[part.Row].Piece];

    /// <summary>Far limbs, and what they wear, are a shade darker.</summary>
    public static Rgba ShadeOf(BodyType part) => part is UpHandLeft or LowerHandLeft or UpLegLeft or LowerLegLeft ? FarShade : Rgba.White;

    private static Blance BuildPart(Entity entity, BodyType part, CharacterController fighter, Physique physique, Drawing drawing)
    {
        PartShape shape = Shapes[part.Row];
        Blance blance = entity.Add(new Blance
        {
            body = part,
            player = fighter,
            rb = entity.Add(new Body { Mass = physique.Masses[part.Row], LinearDamping = 1, AngularDamping = 1 }),
            Look = entity.Add(new SpriteRenderer(SpriteOf(drawing, part)) { Order = OrderOf(part), Tint = ShadeOf(part) }),
            force = part.IsArm ? 30 : 45,
            BalancingInertia = 8 * physique.Size * physique.Size,
            healthy = MathF.Round(PartRules.WoundAt(physique.Kind, part) * physique.Toughness),
            Effects = Hurts.Of(physique.Kind),
            dameBoss = physique.FistDamage,
            isBoss_Texture = fighter.isBoss,
            elitric = entity.AddChild("Crackle", active: false),
        });
        blance.elitric!.Add(Hurts.Crackle());

        float width = shape.Width * physique.Size * physique.Girth;
        (int groups, int passes) = GroupsOf(part);

        // A jumper's legs would be broken on hanging fists. A giant's legs are all that a fist can reach.
        if (part.IsLeg && !fighter.isBoss) passes |= Arms;
        if (part == Head) entity.Add(new CircleCollider(width / 2) { Friction = 0, Groups = PartsGroup });
        else entity.Add(new BoxCollider(width, shape.Height * physique.Size)
        {
            Friction = part.IsArm ? 0 : 0.2f,
            Groups = groups | PartsGroup,
            PassesThrough = passes,
        });
        if (part.IsArm) entity.Tag = fighter.Side.HandTag;
        if (part is LowerLegLeft or LowerLegRight) AddFoot(blance, physique, drawing);
        return blance;
    }

    // Fists slip past fists, or both fighters would lose an arm to the same blow. The far arm meets no arm at all, so two skeletons
    // cannot disarm each other for good. Legs slip past legs, or a crowd would climb on itself.
    private static (int Groups, int PassesThrough) GroupsOf(BodyType part) => part switch
    {
        UpHandLeft or LowerHandLeft => (Arms, Arms),
        UpHandRight => (Arms, 0),
        LowerHandRight => (Arms | Fists, Fists),
        _ => part.IsLeg ? (Legs, Legs) : default,
    };

    private static void AddFoot(Blance shin, Physique physique, Drawing drawing)
    {
        float radius = FootHeight * physique.Size;
        shin.Entity.Add(new CircleCollider(radius, new Vector2(0, radius - shin.Position.Y))
        {
            Friction = 1,
            Groups = Legs | PartsGroup,
            PassesThrough = Legs | Arms,
        });

        Entity foot = shin.Entity.AddChild("Foot", new Vector2(0, drawing.Piece("Foot").Position.Y - shin.Position.Y));
        SpriteRenderer look = foot.Add(new SpriteRenderer(drawing["Foot"]) { Order = shin.Look.Order + 1, Tint = shin.Look.Tint });
        shin.pixel = foot.Add(new PixelColor(look, shin.Effects.Colours) { isBoss_Texture = shin.isBoss_Texture });
    }

    private static void Join(Blance part, Physique physique)
    {
        if (part.body == Body3) return;
        PartShape shape = Shapes[part.body.Row];
        Body above = part.player[part.body switch
        {
            Head or UpHandLeft or UpHandRight => Body1,
            Body1 => Body2,
            Body2 or UpLegLeft or UpLegRight => Body3,
            _ => part.body - 2,
        }].rb;
        var anchor = new Vector2(0, (shape.Joint - shape.Centre) * physique.Size);
        part.Hinge = part.Entity.Add(new Hinge(above, anchor) { Limits = shape.Limits, Enabled = !part.body.IsTorso });
        if (part.body.IsTorso) part.Weld = part.Entity.Add(new Weld(above, anchor));
    }

    /// <summary>Heights are from the ground.</summary>
    private sealed record PartShape(string Piece, float Centre, float Width, float Height, float Joint, (float Min, float Max) Limits);
}
