namespace Ragtag.Game.Fighters;

// Armour, shields, head gear and carried bombs. The item goes, and models from the catalogue are mounted on the body in its place.
public sealed partial class CharacterController
{
    public required DataArmor dataArmor;
    public bool isArmor, isShield, isXmen, isBomb;

    public void Pick_Armor(Entity obj)
    {
        if (isBoss) return;
        ArmorManager armour = obj.Require<ArmorManager>();
        bool isTaken = true;
        if (armour.item == ItemTypeArmor.Broom) isTaken = !isBroom && Armor_Broom(obj);
        else if (isArmor) return;
        else
        {
            isArmor = true;
            if (armour.item == ItemTypeArmor.JetPack) isTaken = Armor_JetPack(obj);
            else if (armour.item != ItemTypeArmor.bookMagic) WearSet(armour);
        }

        // A carrier that it cannot use lies there until its time is up, like anything nobody has picked up.
        if (isTaken) FinishPickUp(armour);
    }

    public void Pick_Shield(Entity obj)
    {
        if (isBoss || isShield || !HasArmForShield) return;
        ShieldManager shield = obj.Require<ShieldManager>();
        obj.Destroy();
        isShield = true;
        RaiseShield(Facing);

        // A forearm far lighter than its upper arm would be shot off its elbow by whatever hits the shield.
        LowerHandLeft.rb.Mass = MathF.Max(0.2f, UpHandLeft.rb.Mass / 4);
        MountOnArm(dataArmor.data.Shields[shield.item][Side], LowerHandLeft, Side.PlayerLayer, reach: 1);
        if (shield.item.WalkSpeed is { } slowed) SetWalkSpeed(slowed);
        FinishPickUp(shield);
    }

    public void Pick_Xmen(Entity obj)
    {
        if (isBoss || isXmen) return;
        XMenManager gear = obj.Require<XMenManager>();
        obj.Destroy();
        isXmen = true;
        Spawn_BodyArmor(dataArmor.data.Heads[gear.item][Side], gear.item.Offset, Head);
        FinishPickUp(gear);
    }

    public void Pick_Bomb(Entity obj)
    {
        if (isBoss || isBomb) return;
        BombManager bomb = obj.Require<BombManager>();
        obj.Destroy();
        isBomb = true;
        Spawn_BodyArmor(dataArmor.data.Bombs[bomb.item][Side], bomb.item.Offset, Body2);
        FinishPickUp(bomb);
    }

    /// <summary>The offset turns and mirrors with the part, so a model put on in mid-stride still fits. Its layer is its template's.</summary>
    private static void Spawn_BodyArmor(Template model, Vector2 offset, Blance part)
    {
        if (IsSevered(part)) return;
        model.Spawn(copy =>
        {
            copy.LocalPosition = offset;
            copy.SetParent(part.Entity, keepWorldPose: false);
        });
    }

    private void WearSet(ArmorManager armour)
    {
        armour.Entity.Destroy();
        foreach (ArmourPiece piece in dataArmor.data.Sets[armour.item][Side]) Spawn_BodyArmor(piece.Model, piece.Offset, this[piece.Part]);
        if (armour.item.WalkSpeed is { } slowed) SetWalkSpeed(slowed);
    }

    private void RaiseShield(int direction)
    {
        if (isShield) LowerHandLeft.targetRotation = 90 * direction;
    }
}
