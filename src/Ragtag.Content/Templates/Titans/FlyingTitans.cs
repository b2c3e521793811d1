/*
 * Defines six flying titans as blueprints on top of Giant, which supplies the body and the helpers
 * for guns and harm. Of adds what they share: the jet with its smoke, a marker on the ground and
 * the FlyTitan component. Its arm callback then adds a titan's own parts and returns its weapons.
 * That callback runs after the jet and marker exist but before FlyTitan is attached. GroundMarker
 * and Sweep are small components that work frame by frame.
 */
namespace Ragtag.Content.Templates;

/// <summary>The six titans with jet packs. They differ in their weapons.</summary>
public static class FlyingTitans
{
    private const string Sheet = TitanParts.Shots;

    /// <summary>
    /// Neither a burst nor an impact, so it harms only what it hits: 420 give or take a fifth,
    /// which is 336 to 504. Its mass of 4 is 80 times a shot's default.
    /// </summary>
    private static readonly Shot Blare = new(Sheet, "blare", 420, 30_000) { Radius = 1.4f, Mass = 4, Trail = Palette.Gold[..2] };
    private static readonly Shot Cog =
        new(Sheet, "cog", 200, 6000) { Radius = 0.9f, Extras = (bullet, _) => bullet.Entity.Add(new LazeBullet(700)) };
    /// <summary>
    /// A direct hit does 104 to 156, and the burst does 45 to each enemy part within 4.
    /// </summary>
    private static readonly Shot Comet =
        new(Sheet, "comet", 130) { Radius = 0.6f, Trail = Palette.Purple[..2], Burst = (4, 45), BurstColours = Palette.Purple[..3] };
    private static readonly Shot Flare = new(Sheet, "flare", 110) { Radius = 0.5f, Trail = Palette.Fire, Impact = Blasts.Explosion(1) };
    private static readonly Shot Torpedo =
        new(Sheet, "torpedo", 150, 12_000) { Radius = 0.6f, Trail = Palette.Teal[..2], Burst = (5, 45), BurstColours = Palette.Teal };
    private static readonly Shot Ping = new(Sheet, "ping", 80, 9000) { Radius = 1 };

    public static readonly Blueprint Brass = Of("brass", size: 2.2f, toughness: 3.5f, tucksLegs: true, titan =>
    [
        new(2, titan.Gun("Muzzle1", Blare, 45, flashes: false), titan.Gun("Muzzle2", Blare, 45, flashes: false))
        {
            Audio = titan.Voice(TitanSounds.Fanfare),
            ArmPose = titan.Fighter.InitHand,
        },
    ]);

    public static readonly Blueprint AlarmClock = Of("clock", size: 2, toughness: 3.5f, tucksLegs: true, titan =>
    {
        titan["Hand"].Add(new WheelTitan());
        // Of hangs the smoke on the jet before it calls this, so there is a child to find. Were
        // the drawing to hang a piece on the jet, that piece would come first and get the sound
        // instead.
        titan["Jet"].Children[0].AddSound(TitanSounds.Cuckoo);
        return [new(0.5f, titan.Gun("Muzzle1", Cog, 55)) { ArmPose = titan.Fighter.InitHand_Clock }];
    });

    public static readonly Blueprint Stargazer = Of("stargazer", size: 2.2f, toughness: 3.5f, tucksLegs: false, titan =>
    [
        new(0.5f, titan.Gun("Muzzle1", Comet, 60, flashes: false)) { Audio = titan.Voice(TitanSounds.Comet) },
    ]);

    public static readonly Blueprint Buzzsaw = Of("buzzsaw", size: 1.9f, toughness: 3.5f, tucksLegs: false, titan =>
    {
        // One source, shared by both saws.
        AudioSource whine = titan.Voice(TitanSounds.Buzzsaw);
        foreach (Entity saw in (Entity[])[titan["SawLeft"], titan["SawRight"]])
        {
            saw.Add(new RotationWheel());
            // The harm goes on the saw's parent, at the saw's position, so that it does not depend
            // on how the saw itself is turned. The parent must exist.
            titan.Harm(saw.Parent!, new CircleCollider(3.4f, saw.LocalPosition), damage: 68, force: 4000).Add(new Bite(whine));
        }
        // No weapons to fire: the saws hurt by contact.
        return [];
    });

    public static readonly Blueprint Lighthouse = Of("lighthouse", size: 2.5f, toughness: 3.2f, tucksLegs: false, titan =>
    [
        new(0.5f, titan.Gun("Muzzle1", Flare, 60)) { Audio = titan.Voice(GunSounds.Launcher) },
        new(1.5f) { Shows = AddBeam(titan), Audio = titan.Voice(TitanSounds.Foghorn) },
    ]);

    public static readonly Blueprint Diver = Of("diver", size: 2.3f, toughness: 4, tucksLegs: true, titan =>
    {
        // Hung on the dish, the same point that the ping is fired from, and listed in Shows for
        // that weapon.
        Entity rings = titan["Dish"].AddChild("Rings", active: false);
        // All leave in one direction at one speed, so they form a row: 8 a second at speed 6 start
        // 0.75 apart.
        rings.Add(new Particles
        {
            Sprites = [Art.Of(Sheet)["ping"]],
            PerSecond = 8,
            Direction = (0, 0),
            Speed = (6, 6),
            Size = (0.4f, 0.4f),
            Growth = 4,
            Fades = true,
        });
        return
        [
            new(2, titan.Gun("Muzzle1", Torpedo, 45), titan.Gun("Muzzle2", Torpedo, 45))
            {
                Audio = titan.Voice(GunSounds.Rocket),
                ArmPose = titan.Fighter.InitHand,
            },
            new(0.8f, titan.Gun("Dish", Ping, 45, flashes: false)) { Audio = titan.Voice(TitanSounds.Ping), Shows = rings },
        ];
    });

    /// <summary>
    /// Wraps Giant.Of. The size and toughness pass straight through, while tucksLegs goes to
    /// FlyTitan.
    /// </summary>
    private static Blueprint Of(string name, float size, float toughness, bool tucksLegs, Func<Giant, TitanWeapon[]> arm) =>
        Giant.Of(name, BodyKind.Android, size, toughness, titan =>
        {
            CharacterController fighter = titan.Fighter;
            // The smoke starts inactive and is handed to FlyTitan as effectSmoke, while the
            // smaller plume sits on the jet itself.
            Entity jet = titan["Jet"], smoke = jet.AddChild("Smoke", active: false);
            smoke.Add(TitanParts.Plume([.. Palette.Fire, Palette.Steel[0]], direction: -110, spread: 9, speed: 30, perSecond: 110, size: 1));
            smoke.AddSound(TitanSounds.Jets);
            jet.Add(TitanParts.Plume(Palette.Fire, direction: -90, spread: 8, speed: 7, perSecond: 22, size: 0.5f));
            jet.Add(new Powered(fighter));

            // Measured now, while the titan is still in the pose it was built in.
            float lineHeight = fighter.Body3.Position.Y - fighter.limitY2;
            Entity marker = fighter.Entity.AddChild("GroundMarker");
            // The collider is added first, as an argument, and GroundMarker switches it. Since the
            // marker is put at height 0, the box ends up lineHeight above the ground.
            marker.Add(new GroundMarker(fighter.Body3, marker.Add(new BoxCollider(1, 1, new Vector2(0, lineHeight)) { IsTrigger = true })));
            marker.Add(new Powered(fighter));

            fighter.Entity.Add(new FlyTitan
            {
                player = fighter,
                jetPack = fighter.Body2.rb,
                force = 220_000,
                effectSmoke = smoke,
                TucksLegs = tucksLegs,
                LineHeight = lineHeight,
                Weapons = arm(titan),
            });
        });

    /// <summary>The beam sweeps the ground from the lighthouse's feet outwards, and scorches what it passes over.</summary>
    private static Entity AddBeam(Giant titan)
    {
        // The beam starts inactive, and each showing sets it back to its first angle through
        // Sweep.OnShown.
        Entity lamp = titan["Lamp"], beam = lamp.AddChild("Beam", active: false);
        lamp.Add(new Powered(titan.Fighter));
        beam.AddSprite(Art.Of("titans/beam")["beam"], depth: Depth.Effects);
        // Widens from 2 at the lamp to 6 at its end, and with no force it hurts without a push.
        beam.AddHarm(titan.Side, new PolygonCollider(new(0, 1), new(0, -1), new(38, -3), new(38, 3)), damage: 38, force: 0);
        beam.Add(new Sweep(from: -80, degreesPerSecond: 80));
        return beam;
    }

    /// <summary>Stays on the ground below a titan in the air, where its enemies' lines go on finding it.</summary>
    private sealed class GroundMarker(Blance hips, Collider mark) : Component, IFrameStep
    {
        /// <summary>
        /// Read once, on creation, so the titan must be at its standing height by then.
        /// </summary>
        private readonly float standingHeight = hips.Position.Y;

        public void Step()
        {
            // The margin of 1 keeps the marker off while the hips merely rise and dip in a walk.
            // With hips that stand at 9, it comes on above 10.
            mark.Enabled = hips.Position.Y > standingHeight + 1;
            if (mark.Enabled) Entity.Position = hips.Position with { Y = 0 };
        }
    }

    /// <summary>
    /// Turns the beam from its starting angle at a steady rate. From -80 at 80 degrees a second it
    /// is level with the lamp's axis after one second.
    /// </summary>
    private sealed class Sweep(float from, float degreesPerSecond) : Component, IFrameStep
    {
        /// <summary>
        /// The reach at full scale, which is 4 more than the harm outline's 38.
        /// </summary>
        private const float Length = 42;

        public void Step()
        {
            Entity.LocalAngle += degreesPerSecond * Clock.FrameSeconds;

            // It ends on the ground rather than shine through it.
            float fall = Entity.Position.Y - Entity.Pose.ToWorld(new Vector2(Length / Entity.LocalScale.X, 0)).Y;
            // Dividing by the current scale above makes fall the drop of a full-length beam,
            // however short it is now. From a height of 20 at -80 degrees it drops about 41.4, so
            // the scale is 0.48; at -20 it drops 14.4 and stays whole. The floor of 1 covers a
            // level or rising beam, and 0.2 keeps the next frame from dividing by zero.
            Entity.LocalScale = new Vector2(Math.Clamp(Entity.Position.Y / MathF.Max(fall, 1), 0.2f, 1), 1);
        }

        protected override void OnShown() => Entity.LocalAngle = from;
    }
}
