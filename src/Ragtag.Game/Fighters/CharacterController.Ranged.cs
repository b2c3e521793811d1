namespace Ragtag.Game.Fighters;

// Picking up and gripping ranged weapons.
public sealed partial class CharacterController
{
    /// <summary>The grip point of weapons held in both hands.</summary>
    public required Entity pointRanged_Type1;

    /// <summary>It holds a pair of guns.</summary>
    public bool isDouble;
    public RangedManager? ranged;

    public void Pick_Ranged(Entity obj) { }

    private void RegripRanged(RangedManager gun) { }
}
