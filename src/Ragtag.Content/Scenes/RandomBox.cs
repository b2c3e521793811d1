/*
 * Adds a button whose click calls RandomSpawnCharacter on a BoxRandom component. That component
 * gets its pools of fighters, weapons and armour as items looked up by name, along with the spawn
 * points and a cooldown image that starts empty.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The sandbox's button for a random armed fighter.</summary>
public static class RandomBox
{
    /// <summary>
    /// Becomes a null entry in a pool, so that having no such item is one of the entries.
    /// </summary>
    private const string Nothing = "-";

    public static Button AddTo(Widget overlay)
    {
        Button button = overlay.AddButton("Random box", Place.At(Anchor.TopLeft, 12, 12, 80, 84), style: Skin.Gold);
        button.Add("Box", new Image { Place = Place.Fill(4, 4, 4, 10), Sprite = Art.Of("ui/random-box").Whole, Fit = ImageFit.Contain });
        // OfType drops nulls from the fighters, while the other pools keep theirs. Each side gets
        // four points, 20, 29, 38 and 47 units from the middle, at a height of 1.5.
        BoxRandom box = button.Entity.Add(new BoxRandom
        {
            fighters = [.. Items("Ragdoll_Xanh Android_Xanh Bambo_Xanh Bone_Xanh").OfType<Item>()],
            points = new(side => [.. Enumerable.Range(0, 4).Select(n => new Vector2(-side.Forward * (20 + n * 9), 1.5f))]),
            melee = Items("woon axe - chainSword hammer knife lightBlue mace powerPan shovel stormbreaker dual_sword ruyi guitar gloves"),
            ranged = Items("candy click - cross Hatchet Machine Ninja Pistol Revoler Rifle Rocket Shotgun Sniper xm25 Grenade"),
            armour = Items("Miliki Iron - Samurai Roman Persion Star China Vantor WW Suit Dracula Swat Docter Satan", prefix: "armor_"),
            imgFill = button.Add("Cooldown", new Image
            {
                Place = Place.Fill(4),
                Colour = Palette.Outline.WithOpacity(0.65f),
                FillFrom = FillFrom.Bottom,
                FillAmount = 0,
            }),
            effect_Spawn = Puffs.Spawn,
        });
        return button.OnClick(box.RandomSpawnCharacter);
    }

    /// <summary>
    /// The name Iron with the prefix armor_ is looked up as armor_Iron_L. Names need exactly one
    /// space between them, as a second would yield an empty name.
    /// </summary>
    private static Item?[] Items(string names, string prefix = "") =>
        [.. names.Split(' ').Select(name => name == Nothing ? null : ItemTable.Data.Find($"{prefix}{name}_L").Item)];
}
