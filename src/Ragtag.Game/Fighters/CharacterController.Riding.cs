namespace Ragtag.Game.Fighters;

// Riding a mount: climbing on, sitting, and getting off when it dies.
public sealed partial class CharacterController
{
    /// <summary>It rides a mount or a broom.</summary>
    public bool isPetMounts;
    public bool isCar;

    private PetManager? petMounts;
    private bool isDucati;

    /// <summary>The way its limbs were last posed on the seat. Its own search may turn the rest of it sooner.</summary>
    private int seatFacing;

    /// <summary>The usual masses of the head, the upper and middle torso, and the upper and lower arm.</summary>
    private ReadOnlySpan<float> UpperBodyMasses => Kind switch
    {
        BodyKind.Android => [14, 35, 52, 17, 14],
        BodyKind.Bambo => [2, 6, 7, 3, 2],
        _ => [4, 10, 15, 3, 2],
    };

    public bool Rides(PetManager mount) => CanAct && isPetMounts && petMounts == mount;

    public void Pick_PetMounst(Entity mount)
    {
        if (isBoss || isJetPack || isPetMounts)
        {
            // The touch has claimed it, but somebody else may still want it.
            mount.Tag = GearKind.Pet.Tag(Side);
            return;
        }
        limitX1 += 3;
        limitX2 += 4;
        AudioManager.Instance.PlaySoundFX(AudioManager.Instance.itemUser);

        petMounts = mount.Require<PetManager>();
        isDucati = petMounts.itemTypePet == ItemTypePet.Ducati;
        isCar = petMounts.itemTypePet == ItemTypePet.Car;
        isPetMounts = true;
        speed = speedAnim = 0;
        StopWalking();
        ResetAllBody();
        MomustPet(petMounts);
    }

    /// <summary>Locks the rider in place while its mount runs.</summary>
    internal void CharacterCuoiThu()
    {
        Head.rb.Freeze = Body1.rb.Freeze = Body2.rb.Freeze = Freeze.All;
        Constrain(Legs, Freeze.Position);
        Constrain(Arms[..2], Freeze.Rotation);
        SetTorsoRigid(false);
    }

    /// <summary>Frees its limbs to fight while its mount stands.</summary>
    internal void CharacterEndCuoiThu()
    {
        Constrain(Arms[..2], Freeze.None);
        Constrain(Legs, Freeze.None);
    }

    internal void FaceWithMount(int direction)
    {
        if (Facing == direction && seatFacing == direction) return;
        seatFacing = direction;
        Face(direction);
        ResetFace_Weapon();

        // Limbs that are held fast could not swing round to the other side.
        Constrain(Arms, Freeze.None);
        Constrain(Legs, Freeze.None);
        TakeSeatPose();
    }

    /// <summary>Gets off a dying mount and fights on.</summary>
    internal void OutThu()
    {
        LeaveSeat();
        SetWalkSpeed(WalkSpeed.Free);
        WeighUpperBody(UpperBodyMasses);
        foreach (Blance part in body) part.Hinge?.UseLimits = false;
        if (GameManager.Instance.isBattle) Battle();
        else
        {
            SetGravity(6);
            StandIdle();
            ResetAllBody();
        }
    }

    private static void Constrain(ReadOnlySpan<Blance> parts, Freeze freeze)
    {
        // A limb that has come off must be free to fall.
        foreach (Blance part in parts) part.rb.Freeze = part.Enabled ? freeze : Freeze.None;
    }

    private void MomustPet(PetManager mount)
    {
        // A light upper body settles on the seat without swaying.
        if (Kind == BodyKind.Bambo) WeighUpperBody([1, 6, 6, 1, 1]);
        else
        {
            WeighUpperBody([1, 3, 3, 1, 1]);
            foreach (Blance part in body)
                if (part != Body3 && !part.body.IsLeg) part.rb.GravityScale = 1;
        }

        Entity seat = mount.Seat(this);
        Entity.Position += seat.Position - Body3.Position;
        Entity.SetParent(seat);
        foreach (Blance part in body) part.rb.Velocity = Vector2.Zero;
        Body3.rb.IsKinematic = true;
        Body3.rb.Freeze = Freeze.Position;
        SetTorsoRigid(true);
        foreach (Blance thigh in Legs[..2]) thigh.Hinge?.UseLimits = !isCar;

        // The head keeps these times, since the start of the battle cancels the fighter's own timers.
        Head.After(0.05f, TakeSeatPose);
        Head.After(1.25f, ResetVatLy);
    }

    private void TakeSeatPose()
    {
        if (isDie || !isPetMounts || petMounts is null) return;
        ItemTypePet kind = petMounts.itemTypePet;
        if (kind.IsVehicle && !ranged.Exists()) PoseArms(60, 60, 60, 60);
        if (kind == ItemTypePet.Ducati) Body3.targetRotation = -20 * Facing;
        HoldSeatPose();
    }

    /// <summary>The physics of a rider that has settled.</summary>
    private void ResetVatLy()
    {
        if (isDie) return;
        WeighUpperBody(UpperBodyMasses);
        if (!isPetMounts) return;

        // A gunner's arms stay free, or it could never take aim.
        Constrain(Arms, (isDucati || isCar) && !ranged.Exists() ? Freeze.All : Freeze.None);
        if (!isCar) return;
        Head.rb.Freeze = Freeze.All;
        Constrain(Legs, Freeze.All);
    }

    private void LeaveSeat()
    {
        if (!isPetMounts || petMounts is null) return;
        isPetMounts = false;
        petMounts = null;
        Body3.rb.IsKinematic = false;
        Body3.targetRotation = 0;
        Constrain(body, Freeze.None);
        SetTorsoRigid(false);
        Entity.SetParent(null);
    }

    private void WeighUpperBody(ReadOnlySpan<float> masses)
    {
        (Head.rb.Mass, Body1.rb.Mass, Body2.rb.Mass) = (masses[0], masses[1], masses[2]);
        UpHandLeft.rb.Mass = UpHandRight.rb.Mass = masses[3];
        LowerHandLeft.rb.Mass = LowerHandRight.rb.Mass = masses[4];
    }
}
