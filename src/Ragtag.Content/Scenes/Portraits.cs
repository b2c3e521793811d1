namespace Ragtag.Content.Scenes;

/// <summary>How items look when they are only pictured. A fighter's drawing stands to attention, so it is posed with its fists up.</summary>
internal static class Portraits
{
    private const float Slenderness = 3.2f, Tilt = 40;

    /// <summary>A piece of a posed figure: where its centre lies from the figure's feet, in world units.</summary>
    public readonly record struct Limb(Sprite Sprite, Vector2 Centre, float Angle, Rgba Tint);

    /// <summary>Fills a button's face with the item.</summary>
    public static void AddPortrait(this Widget button, Item item, Vector2 room)
    {
        Drawing drawing = Art.Of(item.Picture);
        Vector2 size = drawing.Whole.Area.Size;
        if (IsJointed(drawing)) AddBust(button, drawing, room);
        else if (size.X < Slenderness * size.Y || size.X * 2 < room.X) button.AddPicture(drawing.Whole, Box(room), zoom: 3);
        else button.AddPicture(drawing.Whole, Box(room * 1.25f)).Entity.LocalAngle = Tilt;

        static Place Box(Vector2 box) => Place.At(Anchor.Centre, 0, -3, box.X, box.Y);
    }

    /// <summary>Draws limbs around the bottom centre of a widget.</summary>
    public static void AddFigure(this Widget parent, IEnumerable<Limb> limbs, float zoom, Side side, Vector2 shift = default)
    {
        foreach (Limb limb in limbs)
        {
            Vector2 centre = (limb.Centre + shift) * Sprite.TexelsPerUnit * zoom * new Vector2(side.Forward, -1);
            Vector2 half = limb.Sprite.Area.Size * zoom / 2;
            Image image = parent.AddPicture(limb.Sprite, new Place(Anchor.Bottom, Anchor.Bottom, centre - half, centre + half), zoom);
            image.Colour = limb.Tint;
            image.Entity.Mirror(side.Forward);
            image.Entity.LocalAngle = limb.Angle * side.Forward;
        }
    }

    /// <summary>The whole subject from back to front: a fighter in its stance, anything else as it is drawn.</summary>
    public static IEnumerable<Limb> Pose(Drawing drawing) => IsJointed(drawing)
        ? [.. Arm(drawing, isFar: true), .. Leg(drawing, isFar: true), .. Leg(drawing, isFar: false),
            .. Trunk(drawing, "Body3"), .. Arm(drawing, isFar: false)]
        : [new Limb(drawing.Whole, new Vector2(drawing.Whole.Bounds.Centre.X, drawing.Whole.Bounds.Height / 2), 0, Rgba.White)];

    private static bool IsJointed(Drawing drawing) => drawing.Name.StartsWith("fighters/");

    private static void AddBust(Widget button, Drawing drawing, Vector2 room)
    {
        Limb[] bust = [.. Arm(drawing, isFar: true), .. Trunk(drawing), .. Arm(drawing, isFar: false)];
        Rect bounds = bust.Select(limb => Rect.Around(limb.Centre, limb.Sprite.Bounds.Size)).Aggregate((a, b) => a.Union(b));
        float zoom = MathF.Min(2, room.Y / (bounds.Height * Sprite.TexelsPerUnit));
        button.AddGroup("Bust", Place.Fill(0, 0, 0, 14)).AddFigure(bust, zoom, Side.Left, -new Vector2(bounds.Centre.X, bounds.Min.Y));
    }

    private static IEnumerable<Limb> Trunk(Drawing drawing, params string[] lower) => lower.Concat(["Body2", "Body1", "Head"])
        .Select(drawing.Piece)
        .Select(piece => new Limb(piece.Sprite!, piece.Position + piece.Sprite!.Bounds.Centre, 0, Rgba.White));

    private static IEnumerable<Limb> Arm(Drawing drawing, bool isFar) =>
        Chain(drawing, isFar, ("UpHand", isFar ? 100 : 45), ("LowerHand", isFar ? 165 : 125));

    private static IEnumerable<Limb> Leg(Drawing drawing, bool isFar) =>
        Chain(drawing, isFar, ("UpLeg", isFar ? 22 : -8), ("LowLeg", isFar ? 0 : -20), ("Foot", 0));

    // Each piece hangs by its top from the end of the one before.
    private static IEnumerable<Limb> Chain(Drawing drawing, bool isFar, params (string Piece, float Angle)[] links)
    {
        Vector2 drift = Vector2.Zero;
        foreach ((int index, (string name, float angle)) in links.Index())
        {
            Piece piece = drawing.Piece(name);
            Vector2 top = TopOf(piece);
            Vector2 Moved(Vector2 point) =>
                top + drift + Vector2.Transform(point - top, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

            yield return new Limb(piece.Sprite!, Moved(piece.Position + piece.Sprite!.Bounds.Centre), angle, isFar ? FighterBody.FarShade : Rgba.White);
            if (index + 1 == links.Length) break;
            Vector2 joint = TopOf(drawing.Piece(links[index + 1].Piece));
            drift = Moved(joint) - joint;
        }

        static Vector2 TopOf(Piece piece) => piece.Position + new Vector2(0, piece.Sprite!.Bounds.Max.Y - 0.3f);
    }
}
