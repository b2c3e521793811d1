/*
 * Looks up fixed figures by kind of gear, through stateless extension properties that read like
 * members of the enum value itself.
 */
namespace Ragtag.Game.Fighters;

/// <summary>Where worn gear sits on its body part, and the walking speed that heavy gear leaves a ragdoll.</summary>
public static class WornRules
{
    extension(ItemTypeArmor kind)
    {
        // Null for a kind not listed, which a caller must tell apart from a speed of zero.
        public float? WalkSpeed => kind switch
        {
            ItemTypeArmor.IronArmor => 0.30f,
            ItemTypeArmor.SamuraiArmor or ItemTypeArmor.StarArmor => 0.31f,
            _ => null,
        };
    }

    extension(ItemShield kind)
    {
        public float? WalkSpeed => kind switch
        {
            ItemShield.Shield_Iron => 0.30f,
            ItemShield.Shield_Police or ItemShield.Shield_Power => 0.31f,
            ItemShield.Shield_Roman => 0.32f,
            _ => null,
        };
    }

    extension(ItemXmen kind)
    {
        // A kind without its own case falls to the last arm, 0.8 up.
        public Vector2 Offset => kind switch
        {
            ItemXmen.XmenBlast => new(0, 0.1f),
            ItemXmen.CameraBlast => new(1, 0.3f),
            ItemXmen.TVBlast or ItemXmen.TeslaHelmet => new(0, 0.5f),
            _ => new(0, 0.8f),
        };
    }

    extension(ItemBomb kind)
    {
        // Bomb gives (0.3, 0), any other kind (0, 0).
        public Vector2 Offset => new(kind == ItemBomb.Bomb ? 0.3f : 0, 0);
    }
}
