namespace Ragtag.Game.Fighters;

// Picking up and gripping melee weapons.
public sealed partial class CharacterController
{
    /// <summary>The grip point in the right hand.</summary>
    public required Entity pointStabb_1;

    /// <summary>It holds a weapon, melee or ranged.</summary>
    public bool isWeapon;
    public bool isStabbing;
    public StabbingManager? stabbing;

    public void Pick_Stabbing(Entity obj) { }

    /// <summary>Grips the held weapon again after a turn.</summary>
    public void ResetFace_Weapon()
    {
        if (isStabbing) RegripMelee();
        else if (ranged.Exists()) RegripRanged(ranged);
    }

    private void RegripMelee() => StraightenArms();
}
