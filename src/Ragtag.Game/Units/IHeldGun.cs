namespace Ragtag.Game.Units;

/// <summary>What a fighter asks of the gun in its hands.</summary>
public interface IHeldGun
{
    void Battle();
    void StopAllAction();
}
