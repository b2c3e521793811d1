namespace Ragtag.Content.Templates;

/// <summary>
/// How to build something that the player places, written once and given the side. What stands on the ground has its origin
/// there, between its feet.
/// </summary>
/// <param name="Picture">The drawing that its button shows.</param>
public sealed record Blueprint(string Picture, Action<Entity, Side> Build);
