namespace Ragtag.Platform.Graphics;

/// <summary>A drawing stood up as objects: one for each piece, at its pivot, under the piece it moves with.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, Entity> bones = [];

    /// <param name="firstOrder">The drawing order of the hindmost piece; the others count up from it.</param>
    public Rig(Entity root, Drawing drawing, Depth depth = Depth.Units, int firstOrder = 0)
    {
        Root = root;
        Drawing = drawing;
        foreach ((int index, Piece piece) in drawing.Pieces.Index())
        {
            Entity bone = Raise(piece);
            if (piece.Sprite is { } sprite) bone.Add(new SpriteRenderer(sprite) { Depth = depth, Order = firstOrder + index });
        }
    }

    public Entity Root { get; }
    public Drawing Drawing { get; }

    public Entity this[string piece] => Raise(Drawing.Piece(piece));

    private Entity Raise(Piece piece)
    {
        if (bones.TryGetValue(piece.Name, out Entity? bone)) return bone;
        Piece? parent = piece.Parent is null ? null : Drawing.Piece(piece.Parent);
        Entity above = parent is null ? Root : Raise(parent);
        return bones[piece.Name] = above.AddChild(piece.Name, piece.Position - (parent?.Position ?? Vector2.Zero), active: !piece.IsHidden);
    }
}
