namespace Ragtag.Game.Modes;

/// <summary>One red object, and the number of the spawn point that it goes to.</summary>
public readonly record struct Placement(Template Template, int Point);

/// <summary>The red army of a campaign level or an endless wave. The gear is laid out first; the fighters arm themselves from it.</summary>
public sealed record Layout(IReadOnlyList<Placement> Gear, IReadOnlyList<Placement> Units);
