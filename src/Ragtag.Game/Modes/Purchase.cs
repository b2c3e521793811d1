namespace Ragtag.Game.Modes;

/// <summary>How the endless shop delivers an item.</summary>
public abstract record Purchase;

/// <summary>It enters at one of the green spawn points, or at the point for big units.</summary>
public sealed record UnitPurchase(bool IsBig = false) : Purchase;

/// <summary>It is dropped on the chest of the first bought fighter that has no conflicting gear.</summary>
/// <param name="TellsOfMisfit">A notice shows when the fighter that was bought last cannot take it either.</param>
public sealed record GearPurchase(Predicate<CharacterController> Conflicts, bool TellsOfMisfit = true) : Purchase;

/// <summary>It is set down beside the first bought fighter, or the first without conflicting gear.</summary>
/// <param name="Offset">Draws its place, counted from that fighter's chest.</param>
/// <param name="IsListed">It joins the bought units, and is cleared with them.</param>
public sealed record BombPurchase(Func<Dice, Vector2> Offset, bool IsListed = false, Predicate<CharacterController>? Conflicts = null)
    : Purchase;
