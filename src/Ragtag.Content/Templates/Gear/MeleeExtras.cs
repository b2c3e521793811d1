/*
 * Builds the hit effects and the Extras callbacks that MeleeWeapons plugs into its weapons.
 * MeleeWeapon.BuildItem runs a callback as its last step, when the item already has its body,
 * colliders and manager, so a callback may require those and add to them. Animators are added
 * disabled, and their pieces hold still until something enables them. The triple flail goes
 * furthest: it builds jointed chains whose balls deal damage of their own.
 */
namespace Ragtag.Content.Templates;

/// <summary>What moves or glows on a melee weapon, and what the special ones leave where they strike.</summary>
public static class MeleeExtras
{
    /// <summary>
    /// Serves as both minimum and maximum, so a ball's hit does not vary by a fifth as the weapon's
    /// own damage does.
    /// </summary>
    private const int BallDamage = 190;

    /// <summary>
    /// Shared by every katana, since a template only describes what to build.
    /// </summary>
    public static readonly Template Cut = Flash("cut", Palette.Teal[0]);
    public static readonly Template RedCrescent = Flash("crescent", Palette.Red[1]);

    /// <summary>
    /// Three notes fly out in a fan of 120 degrees, from 30 to 150, and the drag slows them before
    /// they fade.
    /// </summary>
    public static readonly Template Notes = new("Notes", effect => effect.Add(new Particles
    {
        Sprites = [Art.Of("effects/melee")["note"]],
        Colours = [Palette.Gold[1], Palette.Teal[1], Palette.Purple[0]],
        Burst = 3,
        Speed = (6, 12),
        Direction = (30, 150),
        Life = (0.6f, 0.95f),
        Drag = 2,
        Spin = 40,
        Fades = true,
    }));

    /// <summary>Motes that drift from a blade: up for a positive <paramref name="rise"/>.</summary>
    public static Action<Rig, Side> Glitter(Rgba[] colours, float rise) => (rig, _) => rig.Root.AddChild("Glitter", new Vector2(3.6f, 0)).Add(new Particles
    {
        Colours = colours,
        PerSecond = 18,
        Scatter = new Vector2(2.4f, 0.5f),
        Size = (1.5f, 2.5f),
        Speed = (0, 1.5f),
        Life = (0.3f, 0.6f),
        Gravity = -rise,
        Growth = 0.3f,
    });

    /// <summary>
    /// Nine stars a second that live about 0.14 seconds each leave little more than one alive at a
    /// time, which reads as a flicker.
    /// </summary>
    public static void Crackling(Rig rig, Side side) => rig.Root.AddChild("Crackle", new Vector2(5, 0)).Add(new Particles
    {
        Sprites = [Art.Of("effects/puff")["star"]],
        Colours = [Palette.Teal[0], Palette.Gold[1]],
        PerSecond = 9,
        Scatter = new Vector2(1.4f, 2.2f),
        Size = (0.3f, 0.7f),
        Speed = (0, 2),
        Life = (0.08f, 0.2f),
    });

    /// <summary>The shears lie still until they are picked up.</summary>
    public static void Snipping(Rig rig, Side side) => rig.Root.Add(new StateAnimator { Enabled = false }).Add("snip", 0.4f, loops: true)
        .Turn(rig["upper"], (0, 0), (0.28f, 20), (0.36f, 0))
        .Turn(rig["lower"], (0, 0), (0.28f, -20), (0.36f, 0));

    /// <summary>
    /// Swaps two pictures of the teeth within 0.08 seconds, so the drawing needs both "teeth" and
    /// "teeth2".
    /// </summary>
    public static void Sawing(Rig rig, Side side) => rig.Root.Add(new StateAnimator { Enabled = false }).Add("saw", 0.08f, loops: true)
        .Flip(rig["teeth"].Require<SpriteRenderer>(), [rig.Drawing["teeth"], rig.Drawing["teeth2"]]);

    /// <summary>Three chains that really swing replace the drawn ones at the pick-up. Before that, feet would kick them along.</summary>
    public static void Chained(Rig rig, Side side)
    {
        // This weapon's item outline is taken from its "weapon" piece alone, so the drawn chains
        // need a keel of their own.
        MeleeWeapon.AddKeel(rig["chains"], new PolygonCollider(rig.Drawing["chains"].Hull()));
        // Starts inactive, so that no link or ball takes part until the animation shows it.
        Entity swinging = rig.Root.AddChild("Swinging", active: false);
        // The chains get one, two and three links, which makes six links and three balls.
        for (int links = 1; links <= 3; links++) AddChain(rig, swinging, side, links);
        rig.Root.Add(new StateAnimator { Enabled = false }).Add("unfurl", 0.1f).Show(rig["chains"], (0, 0)).Show(swinging, (0, 0), (0.04f, 1));
    }

    /// <summary>
    /// Hangs one chain from the weapon's body. Each link is hinged to the body before it, so the
    /// root must have its Body by now.
    /// </summary>
    private static void AddChain(Rig rig, Entity parent, Side side, int links)
    {
        const float LinkLength = 1.1f;
        Body above = rig.Root.Require<Body>();
        Vector2 at = rig["link"].LocalPosition;
        // The links sit 1.1 apart under one parent. The third lies 2.2 beyond the first, and its
        // ball 1.4 further.
        for (int n = 0; n < links; n++, at += new Vector2(LinkLength, 0))
        {
            Entity link = parent.AddChild("Link", at);
            link.AddSprite(rig.Drawing["link"], MeleeWeapon.OrderIn(BodyType.LowerHandRight) - 2);
            Body body = link.Add(new Body { Mass = 0.05f, InertiaPerMass = 1, GravityScale = 4, LinearDamping = 1, AngularDamping = 2 });
            link.Add(new Hinge(above, Vector2.Zero));
            above = body;
        }

        // The ball is one body with its last link.
        Entity ball = above.Entity.AddChild("Ball", new Vector2(LinkLength + 0.3f, 0));
        // One order above the links and one below the weapon, so the ball covers its chain but not
        // the handle.
        ball.AddSprite(rig.Drawing["ball"], MeleeWeapon.OrderIn(BodyType.LowerHandRight) - 1);
        ball.Add(new CircleCollider(0.7f) { Friction = 0, Bounciness = 0.5f });
        ball.Add(new Cerberus_Col { Side = side, Damage = BallDamage });

        // The ball itself only hurts fighters. This does as much to creatures and machines.
        Entity spikes = ball.AddChild("Spikes");
        // Passes through fighters' parts, so that one strike does not count twice on them.
        spikes.Add(new CircleCollider(1) { IsTrigger = true, PassesThrough = FighterBody.PartsGroup });
        spikes.Add(new DualSword { damge_Min = BallDamage, damge_Max = BallDamage });
        MeleeWeapon.AddKeel(ball, new CircleCollider(0.6f));
    }

    /// <summary>
    /// One particle that stays where the blow landed, lives exactly 0.3 seconds, and grows and
    /// fades as it spins.
    /// </summary>
    private static Template Flash(string piece, Rgba colour) => new(piece, effect => effect.Add(new Particles
    {
        Sprites = [Art.Of("effects/melee")[piece]],
        Colours = [colour],
        Burst = 1,
        Size = (0.7f, 1),
        Speed = (0, 0),
        Life = (0.3f, 0.3f),
        Spin = 300,
        Growth = 1.4f,
        Fades = true,
    }));
}
