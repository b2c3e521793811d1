namespace Ragtag.Game.Fighters;

// Riding a mount.
public sealed partial class CharacterController
{
    /// <summary>It rides a mount or a broom.</summary>
    public bool isPetMounts;
    public bool isCar;

    public void Pick_PetMounst(Entity mount) { }
}
