/*
 * Defines the walking contraptions. Spitter makes those that shoot, from a drawing, health, a shot
 * and shard colours; KegRunner is built apart, since it harms by running into enemies and by its
 * blast. Each builder adds hull and clips, then sets the pet's Wreck and any shot. Rig names such
 * as mouth and fuse must match pieces of the drawing.
 */
namespace Ragtag.Content.Templates;

/// <summary>Plumbing, bins and a powder keg that have grown feet and a temper.</summary>
public static class Contraptions
{
    /// <summary>
    /// Both colour lists must stay above the blueprints. Static fields are set in textual order and
    /// Spitter uses its shards at once, so a list declared lower would still be null.
    /// </summary>
    private static readonly Rgba[] Porcelain = [Rgba.White, Palette.Steel[0], Palette.Blue[0]];
    /// <summary>
    /// The range takes steel 1, 2 and 3, not 4.
    /// </summary>
    private static readonly Rgba[] Scrap = [.. Palette.Steel[1..4], Palette.Gold[3]];

    public static readonly Blueprint Toilet = Spitter("toilet", health: 2400, CreatureShots.Water, Porcelain);
    public static readonly Blueprint ToiletDroid = Spitter("toilet-droid", health: 4200, CreatureShots.Plunger, Scrap);
    public static readonly Blueprint TripleToilet =
        Spitter("triple-toilet", health: 3800, CreatureShots.Roll, Porcelain, ItemTypePet.Toilet_3, height: 14);
    public static readonly Blueprint Urinal = Spitter("urinal", health: 1900, CreatureShots.Soap, Porcelain);
    public static readonly Blueprint UrinalDroid = Spitter("urinal-droid", health: 3000, CreatureShots.Jet, Scrap);
    public static readonly Blueprint Bin = Spitter("bin", health: 3000, CreatureShots.Can, Scrap);
    public static readonly Blueprint Dumpster = Spitter("dumpster", health: 4800, CreatureShots.Cog, Scrap);

    public static readonly Blueprint KegRunner =
        new Breed("creatures/keg-runner", ItemTypePet.Kamikaze, Health: 600, Speed: 6, CreatureSounds.Keg)
        { Size = (2.7f, 9), Mass = 50 }.Blueprint(keg =>
    {
        keg.AddHull();
        ContraptionClips.AddTo(keg);
        keg.Rig["fuse"].Add(CreatureEffects.FuseSparks());
        keg.Pet.parentRb2d.IsFast = true;
        // This is five times the 0.5 that Creature gives a body, so the keg loses its speed sooner
        // once nothing drives it.
        keg.Pet.parentRb2d.LinearDamping = 2.5f;

        // Running into one enemy costs its body more than it has.
        keg.Root.Add(new DamePet { pet = keg.Pet, Healthy = 199, isEle = true });
        keg.Pet.Wreck = CreatureShots.KegBlast[keg.Side];
    });

    private static Blueprint Spitter(string drawing, int health, Sided<Template> shot, Rgba[] shards,
        ItemTypePet kind = ItemTypePet.Toilet_1, float height = 10)
    {
        // Made once per blueprint, outside the builder, so everything built from it shares one
        // wreck on either side. The shot differs by side and so is looked up inside.
        Template wreck = CreatureEffects.Shattering(shards);
        return new Breed($"creatures/{drawing}", kind, health, Speed: 3, CreatureSounds.Plumbing) { Size = (3.4f, height) }.Blueprint(thing =>
        {
            thing.AddHull();
            ContraptionClips.AddTo(thing);
            thing.Pet.Wreck = wreck;
            thing.Pet.bulletPrefab = shot[thing.Side];
            thing.Pet.bulletSpawnPoints = kind == ItemTypePet.Toilet_3
                ? [thing.Rig["mouth"], thing.Rig["mouth2"], thing.Rig["mouth3"]]
                : [thing.Rig["mouth"]];

            // The top bowl would spit over everyone's head.
            if (kind == ItemTypePet.Toilet_3) thing.Rig["mouth3"].LocalAngle = -8;
        });
    }
}
