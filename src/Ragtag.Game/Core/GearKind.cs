namespace Ragtag.Game.Core;

/// <summary>What fighters walk over to pick up, in the order in which they look for it.</summary>
public enum GearKind { Stab, Gun, Pet, Armor, Xmen, Bomb, Shiled }

public static class GearKinds
{
    public static readonly GearKind[] All = Enum.GetValues<GearKind>();

    private static readonly Sided<string>[] TagsByKind = [.. All.Select(kind => new Sided<string>($"{kind}_L", $"{kind}_R"))];

    /// <summary>The tag of such an item while it lies waiting for that side.</summary>
    public static string Tag(this GearKind kind, Side side) => TagsByKind[(int)kind][side];
}
