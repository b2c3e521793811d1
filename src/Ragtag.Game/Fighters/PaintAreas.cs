namespace Ragtag.Game.Fighters;

/// <summary>Columns and rows of a body's sheet, both ends included, rows counted from the bottom.</summary>
/// <param name="EdgeColumns">The columns that a cut takes away whole.</param>
public sealed record PaintArea(int Left, int Right, int Bottom, int Top, params int[] EdgeColumns)
{
    /// <summary>Texels of the rectangle that are left alone.</summary>
    public (int X, int Y)[] Spared { get; init; } = [];
}

/// <summary>Where each part's wound and cut are painted. Left and right limbs share a row.</summary>
public static class PaintAreas
{
    /// <summary>The scuff that every blow leaves on the back of a bamboo head, below the eyes.</summary>
    public static readonly PaintArea BambooHeadPatch = new(22, 25, 41, 46);

    private const int FootRow = 8;

    // Head, the three torsos, upper and lower arm, upper and lower leg, foot.
    private static readonly (PaintArea Wound, PaintArea Cut)[] Android =
    [
        (new(6, 17, 41, 54), new(4, 17, 41, 54, 4, 5, 16, 17)),
        (new(10, 16, 28, 39), new(5, 16, 28, 39, 5, 15, 16)),
        (new(9, 16, 15, 26), new(5, 16, 15, 26, 5, 15, 16)),
        (new(11, 16, 0, 13), new(5, 16, 0, 13, 12, 13)),
        (new(27, 30, 22, 38), new(23, 30, 22, 38, 23, 30)),
        (new(27, 30, 5, 20), new(23, 30, 5, 20, 23, 30)),
        (new(40, 42, 26, 44), new(35, 42, 26, 44, 35, 42)),
        (new(40, 42, 5, 24), new(35, 42, 5, 24, 35, 42)),
        (new(35, 49, 0, 3), new(35, 49, 0, 3, 35, 49)),
    ];

    private static readonly (PaintArea Wound, PaintArea Cut)[] Ragdoll =
    [
        (new(5, 13, 41, 54) { Spared = [(11, 41), (12, 41), (13, 41), (13, 42), (13, 43), (13, 53), (13, 54)] }, new(0, 13, 41, 54, 0, 1, 2, 12, 13)),
        (new(5, 12, 28, 39), new(1, 12, 28, 39, 1, 2, 11, 12)),
        (new(5, 12, 15, 26), new(1, 12, 15, 26, 1, 2, 11, 12)),
        (new(5, 12, 0, 13), new(1, 12, 0, 13, 1, 2, 11, 12)),
        (new(23, 26, 22, 38), new(19, 26, 22, 38, 19, 26)),
        (new(23, 26, 5, 22), new(19, 26, 5, 22, 19, 26)),
        (new(35, 38, 26, 44), new(31, 38, 26, 44, 31, 38)),
        (new(31, 38, 5, 24), new(31, 38, 5, 24, 31, 38)),
        (new(34, 40, 0, 5), new(31, 40, 0, 5)),
    ];

    private static readonly (PaintArea Wound, PaintArea Cut)[] Bamboo =
    [
        (new(25, 30, 41, 46), new(22, 30, 51, 56)),
        (new(26, 29, 30, 36), new(23, 29, 31, 39)),
        (new(24, 29, 15, 23), new(22, 29, 18, 26)),
        (new(23, 29, 0, 9), new(22, 29, 4, 9)),
        (new(38, 40, 22, 31), new(37, 40, 29, 38)),
        (new(38, 40, 5, 20), new(37, 40, 12, 20)),
        (new(52, 55, 26, 40), new(52, 55, 34, 43)),
        (new(51, 55, 5, 20), new(50, 55, 11, 24)),
        (new(48, 60, 0, 3), new(48, 60, 0, 3, 48, 60)),
    ];

    public static PaintArea Of(BodyKind kind, BodyType part, bool isCut) => Of(kind, part.Row, isCut);
    public static PaintArea OfFoot(BodyKind kind, bool isCut) => Of(kind, FootRow, isCut);

    private static PaintArea Of(BodyKind kind, int row, bool isCut)
    {
        (PaintArea wound, PaintArea cut) = (kind == BodyKind.Android ? Android : kind == BodyKind.Bambo ? Bamboo : Ragdoll)[row];
        return isCut ? cut : wound;
    }
}
