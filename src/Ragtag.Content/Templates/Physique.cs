namespace Ragtag.Content.Templates;

/// <summary>What sets one fighter's body apart from another's.</summary>
/// <param name="Drawing">
/// Has the pieces Head, Body1, Body2, Body3, UpHand, LowerHand, UpLeg, LowLeg and Foot, each with its pivot at its centre. A piece
/// named for one limb, such as LowerHandRight, is used for that limb instead.
/// </param>
public sealed record Physique(string Drawing, BodyKind Kind)
{
    /// <summary>Its height against a ragdoll's. The drawing is made at that size.</summary>
    public float Size { get; init; } = 1;

    /// <summary>A further factor on the width of its colliders.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Head, the three torsos, upper and lower arm, upper and lower leg.</summary>
    public float[] Masses { get; init; } = [4, 10, 15, 10, 3, 2, 8, 6];

    /// <summary>Each part's health against its wound threshold. At the usual figure a part is wounded once it has lost 35 %.</summary>
    public float Toughness { get; init; } = 1 / 0.65f;

    /// <summary>Set for a boss: what a fist does to it. A boss takes no gear, and is never painted.</summary>
    public int? FistDamage { get; init; }
}
