namespace Ragtag.Game.Fighters;

/// <summary>The twelve parts of a fighter. The torso runs from <see cref="Body1"/> at the top down to <see cref="Body3"/>.</summary>
public enum BodyType
{
    Head, Body1, Body2, Body3, UpHandLeft, UpHandRight, LowerHandLeft, LowerHandRight, UpLegLeft, UpLegRight, LowerLegLeft, LowerLegRight,
}

/// <summary>What a fighter is made of. Titans and bosses are made of one of these too.</summary>
public enum BodyKind { Android, Bambo, Ragdoll, Bone }

public static class Anatomy
{
    extension(BodyType part)
    {
        public bool IsVital => part <= BodyType.Body3;
        public bool IsTorso => part is BodyType.Body1 or BodyType.Body2 or BodyType.Body3;
        public bool IsArm => part is >= BodyType.UpHandLeft and <= BodyType.LowerHandRight;
        public bool IsLeg => part >= BodyType.UpLegLeft;

        /// <summary>The part that hangs from this limb and comes off with it.</summary>
        public BodyType? Below => part is BodyType.UpHandLeft or BodyType.UpHandRight or BodyType.UpLegLeft or BodyType.UpLegRight ? part + 2 : null;

        /// <summary>Its row in tables that treat left and right alike: head, three torsos, two arm parts, two leg parts.</summary>
        public int Row => part.IsVital ? (int)part : 2 + (int)part / 2;
    }
}
