namespace Ragtag.Game.Fighters;

// Picking up, gripping and losing melee weapons.
public sealed partial class CharacterController
{
    public bool isStabbing;
    public StabbingManager? stabbing;

    public void Pick_Stabbing(Entity obj)
    {
        if (isBoss || isWeapon) return;
        stabbing = obj.Require<StabbingManager>();
        isStabbing = isWeapon = true;
        if (MeleeHandling.Of(stabbing.itemTypeStabbing) is { } handling) Wield(stabbing, handling);
        FinishPickUp(stabbing);
    }

    private void Wield(StabbingManager weapon, MeleeHandling handling)
    {
        if (handling.ItemGravity is { } gravity) weapon.Entity.Require<Body>().GravityScale = gravity;
        if (handling.ArmMass is { } mass) UpHandRight.rb.Mass = LowerHandRight.rb.Mass = mass;
        weapon.Entity.Get<StateAnimator>()?.Enabled = true;
        limitX1 = handling.Reach;
        speed_Stabbing = handling.SwingPause;
        SetWalkSpeed(handling.WalkSpeed);

        if (handling.Hold != MeleeHold.Models) GrapStabbing_Point(weapon, handling);
        else
        {
            ArmModels models = dataArmor.data.Melee[weapon.itemTypeStabbing][Side];

            // A hidden item cannot be heard, so its model makes the sound.
            weapon.audio = MountOnArms(weapon.Entity, models, Side.WeaponLayer, handling.ModelReach).Get<AudioSource>();
        }
    }

    private void GrapStabbing_Point(StabbingManager weapon, MeleeHandling handling)
    {
        bool bothHands = handling.Hold == MeleeHold.BothHands;
        if (bothHands) PoseArms(20, -40, 20, 10);
        weapon.Entity.Require<Collider>().IsTrigger = !handling.StaysSolid;
        Grip(weapon.Entity, Side.WeaponLayer, bothHands, weapon.GripTilt, bothHands ? null : StandWithWeapon);
    }

    private void StandWithWeapon()
    {
        if (!isShield) StraightenArms();
        if (!isPetMounts) PoseLegs(0, 0, 0, 0);
    }

    private void RegripMelee()
    {
        StraightenArms();
        if (stabbing.Exists() && MeleeHandling.Of(stabbing.itemTypeStabbing) is { Hold: not MeleeHold.Models } handling)
            GrapStabbing_Point(stabbing, handling);
    }

    /// <summary>
    /// The weapon falls with the arm that held it. Its owner counts as bare-handed from then on: fists do nothing to the armed, so
    /// two disarmed skeletons, who never bleed out, would otherwise fight for ever.
    /// </summary>
    private void DropMelee(StabbingManager weapon)
    {
        weapon.StabbAudioOff();
        Drop(weapon.Entity);
        stabbing = null;
        isStabbing = isWeapon = false;
    }
}
