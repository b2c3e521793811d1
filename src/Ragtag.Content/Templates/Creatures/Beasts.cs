/*
 * Defines each four-legged creature as a Blueprint, whose builder fills in a fresh Creature each
 * time one is built: hull, then life and gait, then weapons. The Breed carries the numbers of the
 * body. Wolf, sabre-tooth and shark share Biter, while tiger, dragon and ape have builders of
 * their own. What a creature attacks with is handed to its pet as effect_Fire.
 */
namespace Ragtag.Content.Templates;

/// <summary>The creatures that walk on four legs.</summary>
public static class Beasts
{
    public static readonly Blueprint Wolf = Biter(
        new("creatures/wolf", ItemTypePet.Wolf, Health: 2200, Speed: 6, CreatureSounds.Wolf) { ProbeX = 0.5f },
        Gait.Gallop(2.9f), damage: 55, seconds: 0.8f, rear: 4);

    public static readonly Blueprint SabreTooth = Biter(
        new("creatures/sabre-tooth", ItemTypePet.Saber, Health: 4500, Speed: 5, CreatureSounds.BigCat) { Size = (4.8f, 9.5f), Mass = 180 },
        Gait.Gallop(3.1f), damage: 110, seconds: 1.1f, rear: 16);

    public static readonly Blueprint LandShark = Biter(
        new("creatures/shark", ItemTypePet.Fish, Health: 3200, Speed: 4.5f, CreatureSounds.Shark)
        { Size = (4.6f, 9.5f), Mass = 140, ProbeX = 1 },
        Gait.Trot(2.6f), damage: 70, seconds: 1, rear: 18);

    public static readonly Blueprint Tiger =
        new Breed("creatures/tiger", ItemTypePet.Tiger, Health: 4000, Speed: 6, CreatureSounds.BigCat) { Size = (4.6f, 9.5f) }.Blueprint(tiger =>
        {
            // At this mass, grip and bounce, its kick into the ground and its leap the other way make the same pounce.
            tiger.AddHull(grip: 0.2f, bounce: 0.28f);
            tiger.AddLife(Gait.Gallop(3.1f), belly: 2.9f);
            // While the claws are shown they strike again every 0.55 seconds: their edge is on for
            // 0.49, then off for 0.06.
            tiger.Pet.effect_Fire = tiger.AddStrike("Claws", new Rect(0, -1.5f, tiger.Reach, 10), damage: 40, force: 3000, period: 0.55f);
            tiger.Pet.effect_Fire.AddSlashes(new Vector2(7, 4.5f));
        });

    public static readonly Blueprint Dragon =
        new Breed("creatures/dragon", ItemTypePet.Dragon, Health: 6200, Speed: 3.5f, CreatureSounds.Dragon)
        { Size = (7.5f, 13), Mass = 600, ProbeX = 5 }
            .Blueprint(dragon =>
            {
                dragon.AddHull();
                dragon.AddLife(Gait.Plod(3.6f), belly: 3.3f);
                dragon.AddFireBreath();

                // Fire knows no friends.
                Entity fire = dragon.AddHarm("Fire", new Rect(7, 0.3f, 17, 9), damage: 50, force: 1500, period: 0.25f, Layers.Hazard);
                fire.AddChild("Flames", new Vector2(11.5f, 6.2f)).Add(CreatureEffects.FireBreath());
                dragon.Pet.effect_Fire = fire;

                // Its wings beat as it breathes, or nothing could dislodge a flyer from its back.
                Entity wings = dragon.AddStrike("Wings", new Rect(-5, 4, 10, 9), damage: 75, force: 1500, period: 0.25f);
                // As a child of the fire, the wings strike only while the fire is shown. AddStrike
                // leaves them hidden, so they must also be shown here, or they would stay off when
                // the fire comes on.
                wings.SetParent(fire);
                wings.Show();
            });

    public static readonly Blueprint GiantApe =
        new Breed("creatures/ape", ItemTypePet.KingKong, Health: 8000, Speed: 3.5f, CreatureSounds.Ape)
        { Size = (6, 15.5f), Mass = 500 }.Blueprint(ape =>
    {
        ape.AddHull();
        ape.AddLife(Gait.Trot(3.4f), belly: 3, topple: -50);
        ape.AddThrow();
        ape.Pet.effect_Fire = ape.Rig["rock"];
        ape.Pet.bulletPrefab = CreatureShots.Rock[ape.Side];
        // The release point hangs from the model, so it lies ahead of the ape whichever way its
        // side faces.
        ape.Pet.bulletSpawnPoints = [ape.Model.AddChild("Release", new Vector2(5, 8.5f))];
    });

    private static Blueprint Biter(Breed breed, Gait gait, int damage, float seconds, float rear) => breed.Blueprint(beast =>
    {
        beast.AddHull();
        beast.AddLife(gait, belly: 2.8f);
        beast.AddBite(seconds, lunge: 1.4f, rear).Raise(0.24f, 0.95f);
        // The box starts at the centre, so its width must cover the probe's offset and the range,
        // with 1.2 to spare, or a target at the edge of range would be missed. Reach wins when it
        // is larger, so that bites land on big bodies; for the wolf it is at least 4 + 1.5 = 5.5.
        float reach = MathF.Max(breed.ProbeX + breed.Kind.Range + 1.2f, beast.Reach);
        beast.Pet.effect_Fire = beast.AddStrike("Jaws", new Rect(0, 1.5f, reach, 7.5f), damage, force: 4000);
        beast.Pet.effect_Fire.AddSlashes(new Vector2(8, 5.5f));
    });
}
