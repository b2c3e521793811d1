/*
 * Builds what is seen and heard when an explosive goes off, and for the laser bomb also what does
 * the harm. Templates that look the same for both teams are plain; Buckshot and LaserBeams are
 * made for each side, since one must face the enemy and the other needs the side's shot layer. Jet
 * supplies the bursts of particles and AddBeam the arms of the laser wheel. AddGas differs in that
 * it fills a cloud entity which the caller has made and owns.
 */
namespace Ragtag.Content.Templates;

/// <summary>The blast or cloud of each explosive.</summary>
public static class BombEffects
{
    private const int Beams = 3;
    private const float BeamLength = 11;

    private static readonly Rgba[] Spectrum = [Rgba.Hex(0xe0528f), Palette.Fire[3], Palette.Gold[1], Palette.Leaf[0], Palette.Blue[1], Palette.Purple[1]];

    /// <summary>A fountain of earth.</summary>
    public static readonly Template Mine = new("MineBlast", effect =>
    {
        effect.AddChild("Fire", new Vector2(0, 2)).AddExplosion(radius: 5);
        effect.Add(Jet(26, Palette.Wood[2..], direction: (65, 115), speed: 42, size: 0.6f, gravity: 70));
    });

    public static readonly Template Dynamite = new("DynamiteBlast", effect =>
    {
        effect.AddExplosion(radius: 10);
        effect.Add(Puffs.Splinters(14, [Palette.Fire[3], Palette.Wood[0]]));
    });

    /// <summary>A pillar of fire over a burning puddle.</summary>
    public static readonly Template Fireball = new("PetrolBlast", effect =>
    {
        effect.AddChild("Fire", new Vector2(0, 4)).AddExplosion(radius: 11);
        // The narrow jet with weak gravity climbs into the pillar. The next one sprays small
        // flames over the whole half circle, and its strong gravity pulls them down into the
        // puddle.
        effect.Add(Jet(30, Palette.Fire, direction: (75, 105), speed: 40, size: 2.8f, gravity: 10));
        effect.Add(Jet(30, Palette.Fire, direction: (0, 180), speed: 30, size: 0.8f, gravity: 60));
    });

    public static readonly Sided<Template> Buckshot = new(side => new Template("Buckshot", effect =>
    {
        // The jets below point forward, at 0 to 35 degrees, so the whole effect is mirrored for
        // the side that faces the other way.
        effect.Mirror(side.Forward);
        Entity face = effect.AddChild("Face", new Vector2(1, 2));
        face.Add(Jet(40, Palette.Steel[1..], direction: (0, 35), speed: 70, size: 0.3f, gravity: 40));
        face.Add(Jet(20, Palette.Fire, direction: (0, 30), speed: 36, size: 2, gravity: 0));
    }));

    public static readonly Template Rainbow = new("Rainbow", effect =>
    {
        Entity arc = effect.AddChild("Arc");
        SpriteRenderer look = arc.AddSprite(Art.Of("explosives/rainbow").Whole, depth: Depth.Effects);
        // Keys are pairs of seconds and value: the arc shoots up to 1.8 at 0.2 seconds, settles at
        // 1.7, then fades out by the clip's end at 5.
        effect.Add(new StateAnimator()).Add("Shine", 5)
            .Scale(arc, (0, 0.1f), (0.2f, 1.8f), (0.4f, 1.7f))
            .Fade(look, (0, 1), (1, 0.85f), (3.5f, 0.6f), (5, 0));
        effect.Add(Jet(50, Spectrum, direction: (5, 175), speed: 75, size: 1.4f, gravity: 8, piece: "star"));
        foreach (Side side in Sides.Both)
            effect.AddChild("Cloud", new Vector2(30 * side.Forward, 1)).Add(Puffs.Cloud(12, [Rgba.White], size: 3, speed: 12));
        effect.AddSound(MachineSounds.Chimes);
    });

    public static readonly Template LaserFlash = new("LaserFlash", effect =>
    {
        effect.Add(Puffs.Cloud(10, Palette.Teal, size: 1.6f, speed: 22));
        effect.Add(Puffs.Stars(12, Palette.Teal[..2]));
        effect.AddSound(MachineSounds.Laser);
    });

    /// <summary>A wheel of beams. They are on the side's shot layer, and so cut only its enemies.</summary>
    public static readonly Sided<Template> LaserBeams = new(side => new Template("LaserBeams", effect =>
    {
        effect.Layer = side.BulletLayer;
        Entity wheel = effect.AddChild("Wheel");
        // Three beams stand at 0, 120 and 240 degrees. The float literal keeps the angles exact
        // for counts that do not divide 360.
        for (int i = 0; i < Beams; i++) AddBeam(wheel, 360f * i / Beams);
        // The wheel makes one and a half turns in its second. With beams 120 degrees apart, each
        // bearing is passed four or five times.
        effect.Add(new StateAnimator()).Add("Sweep", 1).Spin(wheel, -540).Scale(wheel, (0, 0.2f), (0.12f, 1), (0.88f, 1), (1, 0.2f));
    }));

    /// <summary>
    /// Pass the same reach as the harmful box has, so that fog and harm agree; the fog's scatter is
    /// 2 less, or 19 for a reach of 21. It gives off 30 puffs at once and 55 a second for 3.8
    /// seconds, about 239, and the last can linger until 5.2 seconds.
    /// </summary>
    public static void AddGas(Entity cloud, float reach)
    {
        cloud.AddSound(MachineSounds.Hiss);
        cloud.AddChild("Spout", new Vector2(0, 4)).Add(MachineEffects.Rising(Palette.Leaf[..2], spread: 0.3f, perSecond: 12, life: 1));
        cloud.AddChild("Fog", new Vector2(0, 6.5f)).Add(new Particles
        {
            Sprites = [Art.Of("effects/puff")["puff"]],
            Colours = Palette.Leaf[..3],
            Tint = Rgba.White.WithOpacity(0.45f),
            Burst = 30,
            PerSecond = 55,
            Duration = 3.8f,
            Scatter = new Vector2(reach - 2, 4.5f),
            Size = (1.5f, 2.6f),
            Speed = (0.5f, 2),
            Life = (0.9f, 1.4f),
            Growth = 2,
            Fades = true,
        });
    }

    private static void AddBeam(Entity wheel, float angle)
    {
        Entity beam = wheel.AddChild("Beam");
        beam.LocalAngle = angle;
        // The palette's last colour comes first, as the widest and lowest line, and the others lie
        // on top of it. Widths run 0.7, 0.45, 0.2, so there is room for three colours: a fourth
        // would come out at -0.05.
        foreach ((int order, Rgba colour) in Palette.Teal.Reverse().Index())
        {
            beam.Add(new LineRenderer
            {
                Points = { Vector2.UnitX, new Vector2(BeamLength, 0) },
                Width = 0.7f - 0.25f * order,
                Tint = colour,
                Depth = Depth.Effects,
                Order = order,
            });
        }
        // Runs between the same two points as the lines, so that a beam cuts where it is seen.
        beam.Add(new EdgeCollider(Vector2.UnitX, new Vector2(BeamLength, 0)) { IsTrigger = true });
        beam.Add(new ChemicalDame { damage_Min = 120, damage_Max = 180 });
    }

    /// <summary>
    /// Speed and size are upper limits: a speed of 40 gives particles between 12 and 40, and a size
    /// of 2.8 gives 1.68 to 2.8.
    /// </summary>
    private static Particles Jet(int count, Rgba[] colours, (float, float) direction, float speed, float size, float gravity, string piece = "puff") => new()
    {
        Sprites = [Art.Of("effects/puff")[piece]],
        Colours = colours,
        Burst = count,
        Direction = direction,
        Speed = (speed * 0.3f, speed),
        Size = (size * 0.6f, size),
        Life = (0.5f, 0.95f),
        Gravity = gravity,
        Drag = 2,
        Growth = 0.25f,
        Floor = 0.1f,
    };
}
