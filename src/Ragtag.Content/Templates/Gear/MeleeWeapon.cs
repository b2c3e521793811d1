namespace Ragtag.Content.Templates;

/// <summary>The numbers and looks of one melee weapon, and how its item and its arm models are built from them.</summary>
/// <param name="Name">Its drawing in art/melee, with the grip at the origin.</param>
/// <param name="Damage">What each body part takes when the weapon enters it, give or take a fifth.</param>
/// <param name="Force">The push of a hit. A fist's is 5000.</param>
public sealed record MeleeWeapon(ItemTypeStabbing Kind, string Name, int Damage, int Force, SoundClip Swing)
{
    /// <summary>Degrees between it and the forearm. At the usual angle a resting arm points it at the enemy's chest.</summary>
    public float Tilt { get; init; } = 95;
    public Template? HitEffect { get; init; }

    /// <summary>Adds what moves or glows on it.</summary>
    public Action<Rig, Side>? Extras { get; init; }

    private bool HasLooseParts => Kind == ItemTypeStabbing.Cerberus;
    private string Picture => $"melee/{Name}";
    private (int Min, int Max) DamageRange => (Damage * 4 / 5, Damage * 6 / 5);

    public static implicit operator Blueprint(MeleeWeapon weapon) => new(weapon.Picture, weapon.BuildItem);

    /// <summary>Just behind the fist that holds it.</summary>
    public static int OrderIn(BodyType forearm) => FighterBody.OrderOf(forearm) - 5;

    /// <summary>A held weapon meets nothing but enemies. A keel, which meets only the ground, keeps it from sinking in.</summary>
    public static Entity AddKeel(Entity piece, Collider shape)
    {
        Entity keel = piece.AddChild("Keel");
        keel.Layer = Layers.Debris;
        keel.Add(shape);
        return keel;
    }

    /// <summary>The model that stands in for the item on one forearm.</summary>
    /// <param name="finish">Is given the object that cuts.</param>
    public Template ModelOn(BodyType forearm, Side side, Action<Entity>? finish = null) => new($"{Name} model", model =>
    {
        Sprite sprite = Art.Of(Picture, side)["weapon"];
        model.Add(new AudioSource { Clip = Swing });
        Entity edge = model.AddChild("Edge");
        edge.LocalAngle = Tilt;
        edge.AddSprite(sprite, OrderIn(forearm)).Tint = FighterBody.ShadeOf(forearm);
        edge.Add(new PolygonCollider(sprite.Hull()) { IsTrigger = true });
        edge.Add(new DualSword { damge_Min = DamageRange.Min, damge_Max = DamageRange.Max, force = Force });
        Entity keel = AddKeel(edge, new PolygonCollider(sprite.Hull()) { Friction = 0 });
        keel.Hide();
        model.Add(new LimpKeel(keel));
        AddLowSweep(model, new Rect(1, 0, 2.7f, 4.5f));
        finish?.Invoke(edge);
    });

    // A swing ends at hip height, and the armed do no harm with their bodies. Without this a wolf could not be hit at all.
    private void AddLowSweep(Entity weapon, Rect belowHand)
    {
        Entity sweep = weapon.AddChild("LowSweep");
        sweep.Add(new BoxCollider(belowHand) { IsTrigger = true, PassesThrough = FighterBody.PartsGroup });
        sweep.Add(new DualSword { damge_Min = DamageRange.Min, damge_Max = DamageRange.Max });
    }

    private void BuildItem(Entity item, Side side)
    {
        Drawing drawing = Art.Of(Picture, side);
        Vector2[] outline = (HasLooseParts ? drawing["weapon"] : drawing.Whole).Hull();
        item.Tag = GearKind.Stab.Tag(side);
        item.Layer = side.GearLayer;
        item.Add(new PolygonCollider(outline) { Friction = 0.8f });

        // An arm could not lift a long weapon's true weight. The damping keeps a dropped one from cartwheeling away.
        item.Add(new Body { Mass = 0.15f, GravityScale = 5, LinearDamping = 1, AngularDamping = 15 });
        item.Add(new StabbingManager
        {
            itemTypeStabbing = Kind,
            Side = side,
            damge_Min = DamageRange.Min,
            damge_Max = DamageRange.Max,
            force = Force,
            audio = item.Add(new AudioSource { Clip = Swing }),
            Ef_Yamato = HitEffect,
            GripTilt = Tilt,
        });

        AddKeel(item, new PolygonCollider(outline) { Friction = 0 });
        AddLowSweep(item, new Rect(0, -3.8f, 4.5f, 2.7f));
        var rig = new Rig(item, drawing, firstOrder: OrderIn(BodyType.LowerHandRight));
        Extras?.Invoke(rig, side);
    }

    /// <summary>
    /// An arm model's keel is off while the arm fights, or a low swing would scrape the ground and a staff would dig in as it whirls.
    /// It comes on once the arm goes limp, which is when it would otherwise sink.
    /// </summary>
    private sealed class LimpKeel(Entity keel) : Component, IFrameStep
    {
        public void Step()
        {
            if (Entity.Parent?.Get<Blance>() is { } forearm && (forearm.player.isDie || forearm.Entity.Layer == Layers.Debris)) keel.Show();
        }
    }
}
