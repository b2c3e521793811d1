namespace Ragtag.Game.Fighters;

// What magic does to a fighter: a book's change of team, and a portal's jump.
public sealed partial class CharacterController
{
    public const float MagicSeconds = 3;

    private Entity? Effect1;
    private bool isTele;

    /// <summary>Carried by the lower torso, where its soles would be if it stood up straight: the spot that a portal moves to its exit.</summary>
    public required Entity Point2;

    /// <summary>Once in its life, and not out of a saddle or off a tower.</summary>
    internal bool CanTeleport => CanAct && !isTele && !isTower && petMounts is null;

    /// <summary>Turns it to that side a little later. The head keeps the time, since a pick-up cancels the fighter's own timers.</summary>
    public void Magic(Side side) => Head.After(MagicSeconds, () => MagicChange(side));

    internal void ShowMagicMark(bool shown) => (Effect1 ??= Own.Effect1.SpawnUnder(Head.Entity)).SetActive(shown);

    internal void TeleportTo(Vector2 exit)
    {
        isTele = true;
        Entity.LeapTo(Entity.Position + exit - Point2.Position);
        Battle();
    }

    private void MagicChange(Side side)
    {
        if (!CanAct || isBoss || isPetMounts || side == Side) return;
        Side old = Side;
        Side = side;
        Own.Effect2.SpawnFor(1, Body2.Position);
        Entity.Tag = side.PlayerTag;
        foreach (Entity piece in Entity.Subtree()) Enlist(piece, old);
        HeldGun?.StopAllAction();
        init();
        if (isWeapon) ResetFace_Weapon();

        GameController controller = GameController.Instance;
        controller.Teams[old].listObject.Remove(Entity);
        controller.numCharacter += side.Forward;

        // Its new side counts it first, so that it can be the winner even if it is the last one standing.
        controller.Addpeople(side, Entity);
        GameController.minus(old);
    }

    // All that it wears and holds changes sides with it.
    private void Enlist(Entity piece, Side old)
    {
        if (piece.Layer == old.PlayerLayer) piece.Layer = Side.PlayerLayer;
        else if (piece.Layer == old.WeaponLayer) piece.Layer = Side.WeaponLayer;
        if (piece.Tag == old.HandTag) piece.Tag = Side.HandTag;
        if (piece.Get<SpriteRenderer>() is { } look) look.Sprite = Own.Recolour(look.Sprite, Side);
        piece.Get<StabbingManager>()?.Side = Side;
        piece.Get<Cerberus_Col>()?.Side = Side;
        piece.Get<BombAttack>()?.Side = Side;
    }
}
