/*
 * Turns what a body part touches into pick-ups, damage or death for its fighter. Solid contacts
 * and triggers each run down a list of checks, and gear must pass Claim before a Pick method takes
 * it. The flags belong to the fighter that all its parts share, so they hold for the whole body.
 */
namespace Ragtag.Game.Fighters;

// What a part does about the things it touches: gear, blows, the ground and kill zones.
public sealed partial class Blance
{
    private const int FistDamage = 30;
    private const int FistForce = 5000;
    private const int BeastDamage = 50;
    private const int BeastForce = 1000;

    /// <summary>What a fist does to this part, if it belongs to a boss.</summary>
    public int? dameBoss;

    /// <summary>
    /// Kept for each part and set at its first touch of the ground, so a bouncing part sounds once.
    /// </summary>
    private bool isSoundGround;

    protected override void OnCollisionEnter(Contact contact)
    {
        Entity touched = contact.Entity;
        if (!player.breakHand)
        {
            // The flag is tested before Claim because Claim strips the tag: the other way round,
            // an armed fighter would spoil the item for its team.
            if (!player.isWeapon && Claim<IRanged>(touched, GearKind.Gun)) player.Pick_Ranged(touched);
            if (!player.isWeapon && Claim<IStabbing>(touched, GearKind.Stab)) player.Pick_Stabbing(touched);
            if (!player.isShield && Claim<IShield>(touched, GearKind.Shiled)) player.Pick_Shield(touched);
            if (!player.isXmen && Claim<IXmen>(touched, GearKind.Xmen)) player.Pick_Xmen(touched);
            if (!player.isBomb && Claim<IBomb>(touched, GearKind.Bomb)) player.Pick_Bomb(touched);
        }
        if (!player.isBroom && Claim<IArmor>(touched, GearKind.Armor)) player.Pick_Armor(touched);
        if (!player.isWeapon) TradeBlows(touched);

        if (touched.Tag == Tags.Limit) Perish();
        if (!isSoundGround && touched.Tag == Tags.Ground)
        {
            isSoundGround = true;
            AudioManager.Instance.PlaySound_Drop(player.Voice?.Landing);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Entity touched = other.Entity;
        if (!player.isArmor && Claim<IArmor>(touched, GearKind.Armor)) player.Pick_Armor(touched);
        if (!player.isPetMounts && !player.breakHand && Claim<IPet>(touched, GearKind.Pet)) player.Pick_PetMounst(touched);
        // Own mounts sit on a layer in the side's own TargetMask, so the fist spares them.
        if (!player.isWeapon && !player.Side.TargetMask.Contains(touched.Layer)) touched.Get<IPet>()?.TakeDamage(FistDamage);
        if (!player.isWeapon && touched.Tag == player.Side.Other.BeastTag) TakeDamage_Stab(BeastDamage, BeastForce);
        if (touched.Tag == Tags.Limit) Perish();
    }

    /// <summary>Takes the tag off an item of that kind and this side, so that nobody else goes for it.</summary>
    private bool Claim<TMarker>(Entity item, GearKind kind) where TMarker : class
    {
        // The tag must match both kind and side. A failed test leaves it in place, so another
        // fighter can still claim the item.
        if (player.isDie || item.Tag != kind.Tag(player.Side) || item.Get<TMarker>() is null) return false;
        item.Tag = Entity.Untagged;
        return true;
    }

    private void TradeBlows(Entity touched)
    {
        Side enemy = player.Side.Other;
        // Damage runs both ways: an enemy hand hurts this part, while the calls below hurt what it
        // touched. With dameBoss null the hand takes 30 health.
        if (touched.Tag == enemy.HandTag) TakeDamage_Stab(dameBoss ?? FistDamage, FistForce);
        touched.Get<IMachine>()?.TakeDamage(FistDamage);
        touched.Get<IPetOut>()?.TakeDamage(FistDamage);
        touched.Get<IPet>()?.TakeDamage(FistDamage);
        touched.Get<ITower>()?.TakeDamage(FistDamage);
    }

    private void Perish()
    {
        // A severed limb is moved to the Debris layer, so its fall into a kill zone does not take
        // the living fighter with it.
        if (Entity.Layer == Layers.Debris) return;
        player.Entity.Destroy();
        Dead();
    }
}
