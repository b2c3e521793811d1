/*
 * Builds four bombs as blueprints for the field, and the vest and the laser bomb also as templates
 * worn on a fighter's model. Both forms of a bomb share one picture and one animation: Wear reads
 * the picture from the blueprint, and Blink or Whirl moves it. The rainbow and gas bombs are set
 * up by Ordnance.Stand, and a component on the root carries each bomb's behaviour.
 */
namespace Ragtag.Content.Templates;

/// <summary>The bombs that are carried, and those that wait for the enemy to come near.</summary>
public static class Bombs
{
    /// <summary>
    /// The builders read Picture back from these fields, so they must not run until the fields are
    /// set.
    /// </summary>
    public static readonly Blueprint Vest = new("explosives/bomb-vest", BuildVest);
    public static readonly Blueprint Laser = new("explosives/laser-bomb", BuildLaser);
    public static readonly Blueprint Rainbow = new("explosives/rainbow-bomb", BuildRainbow);
    public static readonly Blueprint Gas = new("explosives/gas-bomb", BuildGas);

    /// <summary>
    /// Half the width of the gas: its box runs from -21 to 21. The fog is sized from it too.
    /// </summary>
    private const float GasReach = 21;

    public static Template WornVest(Side side) => new("BombVest", model =>
    {
        // Wear starts the pieces at order 106, above the head's 100 and below the near arm's 110.
        Wear(model, Vest, side).Blink(0.5f);
        model.Add(new BombAttack { Side = side, effect = BombEffects.Dynamite, fieldoImpact = 10, force = 1900 });
    });

    public static Template WornLaser(Side side) => new("LaserBomb", model =>
    {
        Whirl(Wear(model, Laser, side));
        model.Add(new BomLaze { Side = side, fieldoImpact = 8, effectEx = BombEffects.LaserFlash, effectLaze = BombEffects.LaserBeams[side] });
    });

    // Over any armour on the chest, and under the near arm.
    private static Rig Wear(Entity model, Blueprint bomb, Side side) =>
        new(model, Art.Of(bomb.Picture, side), firstOrder: FighterBody.OrderOf(BodyType.UpHandRight) - 4);

    /// <summary>
    /// The spin joins the looping Blink clip, so prongs and lamp keep the same one-second time.
    /// </summary>
    private static void Whirl(Rig laserBomb) => laserBomb.Blink(1)["Blink"].Spin(laserBomb["prongs"], -120);

    private static void BuildVest(Entity root, Side side)
    {
        Drawing drawing = Art.Of(Vest.Picture, side);
        root.LieAsGear(GearKind.Bomb, side, drawing.Whole.Bounds);
        root.AddSprite(drawing.Whole, depth: Depth.Gear);
        root.Add(new BombManager { item = ItemBomb.Bomb });
    }

    private static void BuildLaser(Entity root, Side side)
    {
        root.Layer = side.GearLayer;
        // With rotation frozen, the round collider cannot roll and tip the drawing over.
        root.Add(new Body { GravityScale = 5, LinearDamping = 0.5f, Freeze = Freeze.Rotation });
        root.Add(new CircleCollider(1.4f));
        Whirl(new Rig(root, Art.Of(Laser.Picture, side), Depth.Gear));
        root.Add(new BomSpawn { Side = side, dataArmor = GearModels.Data });
    }

    private static void BuildRainbow(Entity root, Side side)
    {
        Ordnance.Stand(root, side, Rainbow.Picture, Layers.Debris, width: 3.6f, height: 3.6f).Blink(0.5f);
        root.Add(new RainBow { Side = side, fieldoImpact = 34, effect = BombEffects.Rainbow });
    }

    private static void BuildGas(Entity root, Side side)
    {
        Ordnance.Stand(root, side, Gas.Picture, Layers.Debris, width: 3, height: 3.8f).Blink(1.6f);
        // Built in full but inactive, and handed to ChemicalBomb below as its smokeEffect.
        Entity cloud = root.AddChild("Gas", active: false);
        cloud.Layer = Layers.Hazard;

        // The gas is breathed: it catches whoever stands in it by the head, and leaves the fallen alone.
        cloud.Add(new BoxCollider(new Rect(-GasReach, 7.9f, 2 * GasReach, 6)) { IsTrigger = true });
        cloud.Add(new ChemicalDame { damage_Min = 1, damage_Max = 4 });
        BombEffects.AddGas(cloud, GasReach);
        root.Add(new ChemicalBomb { Side = side, smokeEffect = cloud });
    }
}
