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

    private string Picture => $"melee/{Name}";
    private (int Min, int Max) DamageRange => (Damage * 4 / 5, Damage * 6 / 5);

    public static implicit operator Blueprint(MeleeWeapon weapon) => new(weapon.Picture, weapon.BuildItem);

    /// <summary>Just behind the fist that holds it.</summary>
    public static int OrderIn(BodyType forearm) => FighterBody.OrderOf(forearm) - 5;

    /// <summary>A held weapon meets nothing but enemies. A keel, which meets only the ground, keeps it from sinking in.</summary>
    public static void AddKeel(Entity piece, Collider shape)
    {
        Entity keel = piece.AddChild("Keel");
        keel.Layer = Layers.Debris;
        keel.Add(shape);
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
        edge.Add(new BoxCollider(sprite.Bounds) { IsTrigger = true });
        edge.Add(new DualSword { damge_Min = DamageRange.Min, damge_Max = DamageRange.Max, force = Force });
        finish?.Invoke(edge);
    });

    private void BuildItem(Entity item, Side side)
    {
        Drawing drawing = Art.Of(Picture, side);
        Rect bounds = drawing.Whole.Bounds;

        // A long weapon has a great leverage on the arm, which could not lift its true weight.
        item.LieAsGear(GearKind.Stab, side, bounds).Mass = 0.15f;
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

        AddKeel(item, new BoxCollider(bounds.Width, 0.4f, new Vector2(bounds.Centre.X, 0)) { Friction = 0 });
        var rig = new Rig(item, drawing, firstOrder: OrderIn(BodyType.LowerHandRight));
        Extras?.Invoke(rig, side);
    }
}
