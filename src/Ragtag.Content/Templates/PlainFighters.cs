/*
 * Makes the blueprints of four fighters from a Physique each; Of builds the body for a side, turns
 * left-side fighters to the right and poses the arms.
 */
namespace Ragtag.Content.Templates;

/// <summary>The four fighters that take gear.</summary>
public static class PlainFighters
{
    /// <summary>
    /// Must stay above Ragdoll: static fields are set in textual order, and Of would read Drawing
    /// from null.
    /// </summary>
    public static readonly Physique RagdollBody = new("fighters/ragdoll", BodyKind.Ragdoll);

    public static readonly Blueprint Ragdoll = Of(RagdollBody);
    /// <summary>
    /// Eight masses in the order that Physique.Masses sets, head first.
    /// </summary>
    public static readonly Blueprint Android = Of(new("fighters/android", BodyKind.Android) { Masses = [14, 35, 52, 35, 17, 14, 26, 20] });
    public static readonly Blueprint Bamboo = Of(new("fighters/bamboo", BodyKind.Bambo) { Masses = [2, 6, 7, 6, 3, 2, 6, 5] });
    public static readonly Blueprint Skeleton = Of(new("fighters/bone", BodyKind.Bone));

    private static Blueprint Of(Physique physique) => new(physique.Drawing, (root, side) =>
    {
        CharacterController fighter = FighterBody.Build(root, side, physique);
        fighter.isFaceR = side.IsLeft;
        fighter.PoseArms(14, -14, 50, 25);
    });
}
