/*
 * Builds each piece of special gear in two forms. The blueprints are items on the field: Lying
 * gives them their looks and physics, and a manager component names their kind. Models returns the
 * templates for a fighter's own gear, where each Build method assembles sprites and effects and
 * then adds the component that drives them. Effects that belong to an action start inactive and
 * are handed to that component.
 */
namespace Ragtag.Content.Templates;

/// <summary>The book, flying sword, jet pack and broom: as items on the field, and as a fighter's own once picked up.</summary>
public static class SpecialGear
{
    private const string BookArt = "special/book", SwordArt = "special/sword", JetPackArt = "special/jet-pack", BroomArt = "special/broom";

    public static readonly Blueprint Book = Spell(BookArt, ItemTypeRanged.bookMagic);
    public static readonly Blueprint Sword = Spell(SwordArt, ItemTypeRanged.Prisma);
    public static readonly Blueprint JetPack = Ride(JetPackArt, ItemTypeArmor.JetPack);
    public static readonly Blueprint Broom = Ride(BroomArt, ItemTypeArmor.Broom);

    public static OwnGear Models() => new()
    {
        bookMagic = Model(BookArt, BuildBook),
        swordPrisma = new(side => new Template(SwordArt, sword => BuildSword(sword, side))),
        jetPack = Model(JetPackArt, BuildJetPack),
        Broom = Model(BroomArt, BuildBroom),
        Effect1 = SpecialEffects.Mark,
        Effect2 = SpecialEffects.TeamChange,
        Recolour = (sprite, side) => Art.Atlas.Counterpart(sprite, swapped: side == Side.Right),
    };

    /// <summary>An item that lies upright until it is touched.</summary>
    public static Blueprint Lying(string picture, GearKind kind, Action<Entity> identify) => new(picture, (item, side) =>
    {
        Sprite sprite = Art.Of(picture, side).Whole;
        item.AddSprite(sprite);
        // With its rotation frozen it cannot tip over, but it can still fall and be pushed.
        item.LieAsGear(kind, side, sprite.Bounds).Freeze = Freeze.Rotation;
        identify(item);
    });

    private static Blueprint Spell(string picture, ItemTypeRanged kind) =>
        Lying(picture, GearKind.Gun, item => item.Add(new RangedManager { itemTypeRanged = kind }));

    private static Blueprint Ride(string picture, ItemTypeArmor kind) =>
        Lying(picture, GearKind.Armor, item => item.Add(new ArmorManager { item = kind }));

    /// <summary>
    /// Builds the template separately for each side, since Art.Of picks the drawing by side.
    /// </summary>
    private static Sided<Template> Model(string picture, Action<Entity, Drawing> build) =>
        new(side => new Template(picture, model => build(model, Art.Of(picture, side))));

    private static void BuildBook(Entity model, Drawing drawing)
    {
        // Hung on a child, so that the bobbing leaves the model's root where it is.
        Entity book = model.AddChild("Book", new Vector2(3, 0.8f));
        book.AddSprite(drawing["book"], FighterBody.OrderOf(BodyType.Head) + 5);
        book.Add(SpecialEffects.Twinkle(5, SpecialEffects.Magic, speed: 4, scatter: Vector2.One));
        SpecialEffects.Bob(book);

        // A child of the book, so it bobs along. It starts inactive, and BookMagic receives it;
        // nothing here switches it on.
        Entity casting = book.AddChild("Casting", new Vector2(0, 1.2f), active: false);
        casting.Add(SpecialEffects.Twinkle(50, SpecialEffects.Magic, speed: 16));
        casting.AddSound(SpecialSounds.Spell);
        model.Add(new BookMagic { Casting = casting });
    }

    private static void BuildSword(Entity sword, Side side)
    {
        sword.Layer = side.WeaponLayer;
        sword.AddSprite(Art.Of(SwordArt, side).Whole, depth: Depth.Gear);
        // Frozen entirely, so neither gravity nor a blow can move it through the physics.
        sword.Add(new Body { Freeze = Freeze.All });
        // A trigger, so the blade reports what it overlaps without shoving it.
        sword.Add(new BoxCollider(4.4f, 0.6f, new Vector2(1, 0)) { IsTrigger = true });

        Entity trail = sword.AddChild("Trail", active: false);
        trail.Add(SpecialEffects.Twinkle(90, [.. Palette.Teal, Palette.Purple[0]], speed: 2, scatter: new Vector2(2, 0.4f)));
        trail.AddSound(MeleeSounds.Chime);
        sword.Add(new SwordAttack { pos = new Vector2(-1, 7), pos3 = new Vector2(-3, 1.5f), speed = 14, speed2 = 42, dame = 130, Trail = trail });
    }

    private static void BuildJetPack(Entity model, Drawing drawing)
    {
        model.LocalPosition = new Vector2(-0.5f, -0.3f);
        // Made for its effect alone: it hangs the drawing's pieces on the model. The nozzles below
        // are placed from the drawing, so the result is not kept.
        _ = new Rig(model, drawing);
        // Sits at the model's origin, so the positions of the pieces in the drawing hold for the
        // nozzles too. One switch then covers both flames and the sound.
        Entity exhaust = model.AddChild("Exhaust", active: false);
        exhaust.AddSound(SpecialSounds.Jet, loop: true);
        foreach (string nozzle in (string[])["far nozzle", "near nozzle"])
            exhaust.AddChild(nozzle, drawing.Piece(nozzle).Position).Add(SpecialEffects.Flames(60, speed: 16));
        model.Add(new JetPack { speed = 4, farValue = 2.4f, Height = 5.7f, effect = exhaust });
    }

    private static void BuildBroom(Entity model, Drawing drawing)
    {
        // The handle runs between the rider's legs.
        model.LocalPosition = new Vector2(-0.6f, -0.9f);
        model.AddSprite(drawing["broom"], FighterBody.OrderOf(BodyType.UpLegRight) - 3);
        // The tail piece only lends its position here; the sprite above is the broom piece.
        Entity trail = model.AddChild("Trail", drawing.Piece("tail").Position, active: false);
        trail.Add(SpecialEffects.Twinkle(30, SpecialEffects.Magic, speed: 3, scatter: new Vector2(0.3f, 0.8f)));
        trail.AddSound(SpecialSounds.Charm);
        model.Add(new Broom { speed = 10, farValue = 3, Height = 4.4f, effect = trail });
    }
}
