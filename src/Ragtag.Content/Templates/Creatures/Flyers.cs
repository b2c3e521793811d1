namespace Ragtag.Content.Templates;

/// <summary>The eagle and the bee. Their origin is at their talons or sting, which is what they dive onto the enemy.</summary>
public static class Flyers
{
    public static readonly Blueprint Eagle = Flyer(
        new("creatures/eagle", ItemTypePet.Eagle, Health: 3000, Speed: 9, CreatureSounds.Eagle), FlyerClips.AddEagle, damage: 70, period: 0.35f);

    public static readonly Blueprint Bee = Flyer(
        new("creatures/bee", ItemTypePet.Bee, Health: 2000, Speed: 9, CreatureSounds.Bee), FlyerClips.AddBee, damage: 50, period: 0.3f);

    private static Blueprint Flyer(Breed breed, Action<Creature> addClips, int damage, float period) => breed.Blueprint(flyer =>
    {
        // Nothing about it is solid: it is moved by hand, and would shove its prey off the field.
        var trunk = new Rect(-4.5f, -1, 5.5f, 6);
        Entity root = flyer.Root;
        root.Add(new BoxCollider(trunk.Shifted(new Vector2(1.75f, 0))) { IsTrigger = true });

        // Weapons and shots spend its body first, so that it drops; fists only reach the creature as a whole.
        Entity body = flyer.Model.AddChild("Trunk");
        body.Add(new BoxCollider(trunk) { IsTrigger = true });
        Entity corpse = flyer.Model.AddChild("Corpse");
        corpse.Layer = Layers.Debris;
        body.Add(new DameEagle
        {
            pet = flyer.Pet,
            Healthy = breed.Health * 3 / 4,
            box = corpse.Add(new BoxCollider(trunk) { Enabled = false })
        });
        flyer.Pet.parentRb2d.InertiaPerMass = 100;

        // Enemies look along the ground, and find it by this.
        root.AddChild("Shadow").Add(new BoxCollider(new Rect(-1, -12, 2, 12)) { IsTrigger = true });

        flyer.Pet.HoverHeight = 5;
        flyer.Pet.effect_Fire = flyer.AddStrike("Strike", new Rect(-2, -1.5f, 4, 4.5f), damage, force: 2000, period);
        if (breed.Kind == ItemTypePet.Eagle) flyer.Pet.effect_Fire.AddSlashes(new Vector2(1, 0));
        addClips(flyer);
    });
}
