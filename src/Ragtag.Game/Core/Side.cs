namespace Ragtag.Game.Core;

/// <summary>Left is the green team, and the player's in the campaign and endless modes. Right is the red team.</summary>
public enum Side { Left, Right }

public static class Sides
{
    public static readonly IReadOnlyList<Side> Both = [Side.Left, Side.Right];

    extension(Side side)
    {
        public bool IsLeft => side == Side.Left;
        public Side Other => side.Pick(Side.Right, Side.Left);

        /// <summary>The direction along x in which the enemy's home lies.</summary>
        public int Forward => side.Pick(1, -1);

        /// <summary>On the root of everything that enemies seek out.</summary>
        public string PlayerTag => side.Pick("Player_L", "Player_R");
        public string HandTag => side.Pick("Hand_L", "Hand_R");

        /// <summary>On the striking parts of beasts.</summary>
        public string BeastTag => side.Pick("Thu_L", "Thu_R");

        public Layer PlayerLayer => side.Pick(Layers.Player_L, Layers.Player_R);
        public Layer WeaponLayer => side.Pick(Layers.Woon_L, Layers.Woon_R);
        public Layer BulletLayer => side.Pick(Layers.Bullet_L, Layers.Bullet_R);
        public Layer GearLayer => side.Pick(Layers.Gear_L, Layers.Gear_R);
        public Layer TrapLayer => side.Pick(Layers.Trap_L, Layers.Trap_R);
        public Layer MountLayer => side.Pick(Layers.Mount_L, Layers.Mount_R);
        public Layer BulkLayer => side.Pick(Layers.Bulk_L, Layers.Bulk_R);
        public Layer HullLayer => side.Pick(Layers.Hull_L, Layers.Hull_R);

        /// <summary>Everything of this side that an enemy's lines and blasts should find.</summary>
        public LayerMask TargetMask => side.PlayerLayer | side.MountLayer | side.HullLayer;

        /// <summary>All that an enemy's blow can land on, for judging whether it is in reach: the outlines of big bodies too.</summary>
        public LayerMask ReachMask => side.TargetMask | side.BulkLayer;

        public T Pick<T>(T left, T right) => side == Side.Left ? left : right;
    }
}

/// <summary>One value for each side.</summary>
public sealed class Sided<T>(T left, T right)
{
    public Sided(Func<Side, T> make) : this(make(Side.Left), make(Side.Right)) { }

    public T this[Side side]
    {
        get => side.Pick(left, right);
        set => (left, right) = side.Pick((value, right), (left, value));
    }
}
