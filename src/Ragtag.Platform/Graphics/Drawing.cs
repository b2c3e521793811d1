namespace Ragtag.Platform.Graphics;

/// <summary>One moving piece of a drawing, or a mere point on it when it has no sprite.</summary>
/// <param name="Position">Where its pivot lies from the drawing's origin, in world units with y up.</param>
/// <param name="Parent">The piece that it moves with.</param>
/// <param name="IsHidden">Not part of the subject at rest: a flash, a spare frame.</param>
public sealed record Piece(string Name, Sprite? Sprite, Vector2 Position, string? Parent, bool IsHidden);

/// <summary>A subject from the art folder: its pieces from back to front, and all of them together as one picture.</summary>
public sealed record Drawing(string Name, Sprite Whole, IReadOnlyList<Piece> Pieces)
{
    public Piece Piece(string name)
    {
        for (int i = 0; i < Pieces.Count; i++)
            if (Pieces[i].Name == name) return Pieces[i];
        throw new KeyNotFoundException($"The drawing {Name} has no piece \"{name}\".");
    }

    public Sprite this[string piece] => Piece(piece).Sprite ?? throw new KeyNotFoundException($"{Name}/{piece} is only a point.");
}
