/*
 * Builds the list of house ad cards once, from the item table, with a tip placed before each group
 * of up to three units. Seven units give groups of 3, 3 and 1, so ten cards; a sixth group starts
 * again at the first tip, and with no units there are no tips either.
 */
namespace Ragtag.Content.Scenes;

/// <summary>What the ads advertise: tips, and the game's own units.</summary>
public static class HouseCards
{
    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All reads this array
    /// while it is being built.
    /// </summary>
    private static readonly AdCard[] Tips =
    [
        Tip("Arm them", "Drop a weapon near a fighter, who will go and pick it up.", "melee/axe"),
        Tip("Shields up", "A shield adds health to every part of its bearer.", "shields/tower"),
        Tip("Dress to win", "Armour and a weapon go together. Give a fighter both.", "armour/knight"),
        Tip("Mind the limbs", "Sharp blades can cut a fight short.", "melee/chainsaw"),
        Tip("Use your head", "Head gear fires all by itself.", "special/speaker"),
    ];

    /// <summary>Tips are spread evenly among the units.</summary>
    public static IReadOnlyList<AdCard> All { get; } =
    [
        .. ItemTable.Data.Items
            .Where(item => item.Role == ItemRole.Unit)
            .Select(item => new AdCard(item.Caption, Pitch(item), Art.Of(item.Picture).Whole, "Looks good!"))
            .Chunk(3)
            .SelectMany((units, index) => units.Prepend(Tips[index % Tips.Length])),
    ];

    public static Sprite Mascot => Art.Of(ItemTable.Data.Find("dragon_L").Item.Picture).Whole;

    /// <summary>
    /// Gear is tested before tab, so a pet on the machine tab still gets the pet's line.
    /// </summary>
    private static string Pitch(Item unit) =>
        unit.Gear == GearKind.Pet ? "Put it by a fighter, and ride into battle."
        : unit.Tab == ItemTab.Machine ? "Roll it out. No crew needed."
        : "Let it loose, and stand well back.";

    private static AdCard Tip(string headline, string body, string picture) => new(headline, body, Art.Of(picture).Whole, "Got it!");
}
