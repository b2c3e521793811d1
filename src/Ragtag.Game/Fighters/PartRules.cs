namespace Ragtag.Game.Fighters;

/// <summary>The health at which each part of each kind of body is wounded, and at which it is cut through.</summary>
public static class PartRules
{
    // Head, the three torsos, upper and lower arm, upper and lower leg.
    private static readonly int[] AndroidWounds = [650, 2600, 3250, 2275, 813, 650, 1300, 975];
    private static readonly int[] BambooWounds = [390, 1235, 1482, 988, 309, 247, 618, 556];
    private static readonly int[] RagdollWounds = [260, 988, 1235, 865, 309, 247, 371, 185];
    private static readonly int[] BoneCuts = [130, 394, 518, 333, 155, 124, 186, 93];

    /// <summary>Bones are never wounded, only broken; they get the ragdoll's figures here.</summary>
    public static int WoundAt(BodyKind kind, BodyType part) => (kind switch
    {
        BodyKind.Android => AndroidWounds,
        BodyKind.Bambo => BambooWounds,
        _ => RagdollWounds,
    })[part.Row];

    public static int CutAt(BodyKind kind, BodyType part) => kind == BodyKind.Bone ? BoneCuts[part.Row] : (WoundAt(kind, part) + 1) / 2;

    /// <summary>What a bleeding body loses in a frame.</summary>
    public static int BleedRate(BodyKind kind) => kind switch
    {
        BodyKind.Android => 150,
        BodyKind.Bone => 0,
        _ => 30,
    };
}
