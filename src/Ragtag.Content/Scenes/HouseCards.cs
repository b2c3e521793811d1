namespace Ragtag.Content.Scenes;

/// <summary>What the ads advertise: tips, and the game's own units.</summary>
public static class HouseCards
{
    private static readonly AdCard[] Tips =
    [
        Tip("Arm them", "Drop a weapon near a fighter, who will go and pick it up.", "melee/axe"),
        Tip("Shields up", "A shield adds health to every part of its bearer.", "shields/tower"),
        Tip("Dress to win", "Armour and a weapon go together. Give a fighter both.", "armour/knight"),
        Tip("Mind the limbs", "Sharp blades can cut a fight short.", "melee/chainsaw"),
        Tip("Full house", "Each side has room for fifteen.", "fighters/android"),
    ];

    private static readonly (ItemTab Tab, string Pitch)[] Pitches =
    [
        (ItemTab.Pet, "Let it loose from the creature tab, and stand well back."),
        (ItemTab.Machine, "Roll it out from the machine tab. No crew needed."),
    ];

    /// <summary>Tips are spread evenly among the units.</summary>
    public static IReadOnlyList<AdCard> All { get; } =
    [
        .. Pitches
            .SelectMany(pitch => ItemTable.Data.Items.Where(item => item.Tab == pitch.Tab).Select(item => Unit(item, pitch.Pitch)))
            .Chunk(3)
            .SelectMany((units, index) => units.Prepend(Tips[index % Tips.Length])),
    ];

    private static AdCard Tip(string headline, string body, string picture) => new(headline, body, Art.Of(picture).Whole, "Got it!");

    private static AdCard Unit(Item item, string pitch) => new(item.Caption, pitch, Art.Of(item.Picture).Whole, "Looks good!");
}
