namespace Ragtag.Game.Units;

// Carrying riders. A mount's own object lies at its seat, and is what a fighter touches to climb on.
public sealed partial class PetManager
{
    /// <summary>The seat, and the car's second seat.</summary>
    public Entity? parent2, parent3;

    /// <summary>What is mirrored to turn a mount round. Its seats are not, since their riders turn themselves.</summary>
    public Entity? Model;

    /// <summary>The car's exhaust.</summary>
    public Entity? effectSmoke;

    private readonly List<CharacterController> riders = [];
    private bool isAttackDucati;

    /// <summary>Riders seated so far.</summary>
    public int index => riders.Count;
    public bool isPicked => index > 0;

    private bool HasFreeSeat => index < (parent3 is null ? 1 : 2);
    private int Heading => a == 0 ? Side.Forward : a;

    /// <summary>Takes a rider on, and returns its seat.</summary>
    internal Entity Seat(CharacterController rider)
    {
        riders.Add(rider);
        if (HasFreeSeat) OfferNextSeat();
        else Entity.Layer = Side.PlayerLayer;
        rider.FaceWithMount(Heading);
        return (index == 1 ? parent2 : parent3) ?? throw new InvalidOperationException($"{Entity} has no seat left.");
    }

    /// <summary>The motorbike's rebound: it backs off for a second, and takes a fresh run-up.</summary>
    internal void BackOff()
    {
        if (isAttackDucati || strides == 0) return;
        isAttackDucati = true;
        speedMove = -2;
        After(1, () =>
        {
            isAttackDucati = false;
            speedMove = 3;
            Halt();
        });
    }

    // The trigger is off meanwhile, so that a fighter who already stands in it enters it anew.
    private void OfferNextSeat()
    {
        Collider trigger = Entity.Require<Collider>();
        trigger.Enabled = false;
        After(0.05f, () =>
        {
            Entity.Tag = GearKind.Pet.Tag(Side);
            trigger.Enabled = true;
        });
    }

    private void ActAsMount()
    {
        if (!isPicked || isAttackDucati) return;
        float? distance = ProbeAhead();
        bool runs = IsWorthAWalk(distance);
        bool isElephant = itemTypePet == ItemTypePet.Elephants;
        if (isElephant) parentRb2d.Freeze = runs ? Freeze.None : Freeze.All;
        effectSmoke?.SetActive(runs);
        effect_Fire?.SetActive(distance is not null);

        if (runs) Walk();
        else
        {
            Halt();
            if (distance is null) FindEnemyGame();
            Loop(Fights(distance) ? itemTypePet.AttackClip : itemTypePet.IdleClip);
        }

        foreach (CharacterController rider in riders)
        {
            if (distance is null || !rider.Rides(this)) continue;
            if (runs) rider.CharacterCuoiThu();
            else rider.CharacterEndCuoiThu();
            rider.FaceWithMount(Heading);
        }
        if (riders.TrueForAll(static rider => !rider.Exists())) DestroyMachine();
    }

    // The elephant tosses whatever it sees ahead. A steed leaves fighters to its rider, but goes for a big body in its way.
    private bool Fights(float? distance) =>
        itemTypePet == ItemTypePet.Elephants ? distance is not null : itemTypePet.IsSteed && distance is not null && IsBlocked(MeetingSlack);

    private void TurnMount()
    {
        Model?.Mirror(a);
        foreach (CharacterController rider in riders)
            if (rider.Rides(this)) rider.FaceWithMount(a);
    }

    private void ThrowRiders()
    {
        Entity.Tag = Entity.Untagged;
        foreach (CharacterController rider in riders)
            if (rider.Rides(this)) rider.OutThu();
    }
}
