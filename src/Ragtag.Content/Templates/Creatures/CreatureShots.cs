/*
 * Defines the shots of creatures, and the blasts of wrecked vehicles and kegs. Spit covers the
 * small, light shots that burst into drops, and Rock calls Missile directly with its own weight
 * and rubble. Missile turns a Shot into one template for each side, and its Extras callback gives
 * the bullet its impact effect, an ArrowBzk and perhaps a launch sound.
 */
namespace Ragtag.Content.Templates;

/// <summary>What creatures throw and spit, and the blasts that they end in.</summary>
public static class CreatureShots
{
    public static readonly Sided<Template> Water = Spit("water", damage: 150, force: 3000, Palette.Blue[..2]);
    public static readonly Sided<Template> Plunger = Spit("plunger", damage: 230, force: 9000, Palette.Wood[..3]);
    public static readonly Sided<Template> Roll = Spit("roll", damage: 130, force: 2500, [Rgba.White, Palette.Cream]);
    public static readonly Sided<Template> Soap = Spit("soap", damage: 180, force: 2000, [Rgba.White, Palette.Purple[0]]);
    public static readonly Sided<Template> Jet = Spit("jet", damage: 280, force: 5000, Palette.Teal);
    public static readonly Sided<Template> Can = Spit("can", damage: 125, force: 4000, Palette.Leaf[1..4]);
    public static readonly Sided<Template> Cog = Spit("cog", damage: 190, force: 6000, Palette.Fire);

    public static readonly Sided<Template> Rock = Missile("rock",
        radius: 1.3f, mass: 12, damage: 520, force: 16_000, new Template("Rubble", effect =>
    {
        effect.Add(Puffs.Cloud(9, Palette.Steel[..3], size: 1.5f, speed: 14));
        effect.Add(Puffs.Splinters(14, Palette.Steel[1..4]));
        effect.AddSound(CreatureSounds.Thump);
    }));

    public static readonly Template VehicleWreck = new("Wreck", effect =>
    {
        effect.AddExplosion(radius: 6);
        effect.Add(Puffs.Splinters(24, Palette.Steel));
    });

    /// <summary>
    /// Sided because Splash must know whose blast it is. Splash and the explosion both have a
    /// radius of 10, so change them together.
    /// </summary>
    public static readonly Sided<Template> KegBlast = new(side => new Template("KegBlast", effect =>
    {
        Entity centre = effect.AddChild("Centre", new Vector2(0, 4));
        centre.AddExplosion(radius: 10);
        centre.Add(Puffs.Splinters(24, Palette.Wood));
        centre.Add(new Splash(side, radius: 10, damage: 700));
    }));

    /// <summary>
    /// The splash template is made once for each call, so the shots of both sides share it.
    /// </summary>
    private static Sided<Template> Spit(string piece, int damage, int force, Rgba[] drops) =>
        Missile(piece, radius: 0.5f, mass: 0.3f, damage, force, new Template("Splash", effect => effect.Add(Puffs.Spray(12, drops))),
            CreatureSounds.Spit);

    /// <summary>
    /// Sets isToilet on whatever is fired from here, rocks included.
    /// </summary>
    private static Sided<Template> Missile(string piece, float radius, float mass, int damage, int force, Template impact,
        SoundClip? launch = null) =>
        new Shot("creatures/missiles", piece, damage, force)
        {
            Radius = radius,
            Mass = mass,
            Gravity = 1,
            Extras = (bullet, _) =>
            {
                (bullet.isToilet, bullet.effectRock) = (true, impact);
                bullet.Entity.Add(new ArrowBzk());
                // Rock names no launch sound and so adds none here.
                if (launch is not null) bullet.Entity.AddSound(launch);
            },
        }.Templates();
}
