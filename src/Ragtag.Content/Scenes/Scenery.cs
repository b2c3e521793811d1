namespace Ragtag.Content.Scenes;

/// <summary>A landscape: a sky that pales towards the horizon, and the far, middle (if drawn) and near layers of a drawing.</summary>
public sealed record Scenery(string Name, string Drawing, Rgba Sky, Rgba Haze)
{
    private const int HazeSteps = 5;
    private const float HazeStepHeight = 5;
    private const float HazeFloor = 12;

    public Scenery(string name, string drawing, int sky, int haze) : this(name, drawing, Rgba.Hex(sky), Rgba.Hex(haze)) { }

    /// <summary>A small picture of it, 160 by 100.</summary>
    public Sprite Card => Art.Of(Drawing)["card"];

    /// <summary>Adds the sky, behind <paramref name="order"/>, and the layers in front of it. Clouds go in between.</summary>
    public void AddDistance(Entity entity, int order)
    {
        for (int step = 0; step < HazeSteps; step++)
        {
            float top = HazeFloor + (step + 1) * HazeStepHeight;
            entity.Add(new Band
            {
                Tint = Rgba.Lerp(Haze, Sky, (float)step / HazeSteps),
                Span = (step == 0 ? 0 : top - HazeStepHeight, top),
                Order = order - 1,
            });
        }
        foreach (Piece piece in Art.Of(Drawing).Pieces)
        {
            if (piece.Name == "stars") entity.Add(new Band { Sprite = piece.Sprite, Span = (0, Field.View.Max.Y), Parallax = 0.95f, Order = order - 1 });
            if (piece.Name == "sun") entity.AddSprite(piece.Sprite!, order - 1, Depth.Backdrop);
            if (piece.Name == "middle") entity.Add(new Band { Sprite = piece.Sprite, Parallax = 0.55f, Order = order + 2 });
        }
        entity.Add(new Band { Sprite = Art.Of(Drawing)["far"], Parallax = 0.7f, Order = order + 1 });
        entity.Add(new Band { Sprite = Art.Of(Drawing)["near"], Parallax = 0.35f, Order = order + 3 });
    }
}
