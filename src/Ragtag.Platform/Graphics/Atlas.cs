namespace Ragtag.Platform.Graphics;

/// <summary>Every drawing of the game in one picture, as the baker writes it. It is never changed, so stages share it.</summary>
public sealed class Atlas(PackedPixels pixels)
{
    /// <summary>Ends the name of a drawing's second version, whose team colours are swapped.</summary>
    public const string SwappedSuffix = "@swapped";

    /// <summary>The top left corner is plain white, for flat fills.</summary>
    public const int BlankSide = 4;

    public PackedPixels Pixels => pixels;
    public Dictionary<string, Drawing> Drawings { get; } = [];

    public Drawing Find(string name, bool swapped = false) =>
        (swapped ? Drawings.GetValueOrDefault(name + SwappedSuffix) : null)
        ?? Drawings.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no drawing \"{name}\".");

    /// <summary>The same picture with its team colours swapped or not. One that is like that already comes back as it is.</summary>
    public Sprite Counterpart(Sprite sprite, bool swapped)
    {
        foreach (string name in Drawings.Keys.Where(name => Drawings.ContainsKey(name + SwappedSuffix)))
            foreach ((Sprite from, Sprite to) in SpritesOf(Find(name, !swapped)).Zip(SpritesOf(Find(name, swapped))))
                if (from.Area == sprite.Area && from.Pivot == sprite.Pivot) return to;
        return sprite;

        static IEnumerable<Sprite> SpritesOf(Drawing drawing) => drawing.Pieces.Select(piece => piece.Sprite).OfType<Sprite>().Append(drawing.Whole);
    }

    public static Atlas Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var atlas = new Atlas(new PackedPixels(reader));

        Vector2 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle());
        Sprite ReadSprite() => new(atlas, new Rect(ReadVector(), ReadVector()), ReadVector()) { Border = reader.ReadInt32(), SheetOrigin = ReadVector() };
        Piece ReadPiece() => new(
            reader.ReadString(), reader.ReadBoolean() ? ReadSprite() : null, ReadVector(),
            reader.ReadBoolean() ? reader.ReadString() : null, reader.ReadBoolean());

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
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
