/*
 * Stores an atlas in a binary file and restores it. Nothing in the drawings' part names its
 * fields, so Load and the Write overloads must change together, field for field. Save lets the
 * pixels write themselves, then works down from drawing to sprite and piece to vector. Load
 * mirrors that nesting with local functions over one shared reader, whose position alone decides
 * what is read next.
 */
namespace Ragtag.Platform.Graphics;

// The baked file: the packed pixels, then every drawing with its pieces, read back in the order it was written.
public sealed partial class Atlas
{
    public static Atlas Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var atlas = new Atlas(new PackedPixels(reader));

        Vector2 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle());
        // Constructor arguments are evaluated left to right and initialisers after them, so the
        // reads run minimum, maximum, pivot, border, sheet origin; reordering the initialisers
        // would change the format.
        Sprite ReadSprite() => new(atlas, new Rect(ReadVector(), ReadVector()), ReadVector()) { Border = reader.ReadInt32(), SheetOrigin = ReadVector() };
        Piece ReadPiece() => new(
            reader.ReadString(), reader.ReadBoolean() ? ReadSprite() : null, ReadVector(),
            reader.ReadBoolean() ? reader.ReadString() : null, reader.ReadBoolean());

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            // The spread runs the lazy query to its end here, so every piece is consumed before
            // the next drawing's name is read.
            var drawing = new Drawing(reader.ReadString(), ReadSprite(), [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadPiece())]);
            atlas.Drawings[drawing.Name] = drawing;
        }
        return atlas;
    }

    public void Save(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        pixels.Save(writer);
        writer.Write(Drawings.Count);
        foreach (Drawing drawing in Drawings.Values)
        {
            writer.Write(drawing.Name);
            Write(writer, drawing.Whole);
            writer.Write(drawing.Pieces.Count);
            foreach (Piece piece in drawing.Pieces) Write(writer, piece);
        }
    }

    private static void Write(BinaryWriter writer, Piece piece)
    {
        writer.Write(piece.Name);
        writer.Write(piece.Sprite is not null);
        // The flag just written tells the reader whether a sprite follows; a mere point goes
        // straight on to its position.
        if (piece.Sprite is not null) Write(writer, piece.Sprite);
        Write(writer, piece.Position);
        writer.Write(piece.Parent is not null);
        if (piece.Parent is not null) writer.Write(piece.Parent);
        writer.Write(piece.IsHidden);
    }

    private static void Write(BinaryWriter writer, Sprite sprite)
    {
        Write(writer, sprite.Area.Min);
        Write(writer, sprite.Area.Max);
        Write(writer, sprite.Pivot);
        writer.Write(sprite.Border);
        Write(writer, sprite.SheetOrigin);
    }

    private static void Write(BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }
}
