namespace Ragtag.Game.Core;

/// <summary>The physics layers. Which of them meet is up to the content's layer table.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public static readonly Layer Default = new(0);
    public static readonly Layer Ground = new(1);

    /// <summary>Kill zones.</summary>
    public static readonly Layer Limit = new(2);

    /// <summary>The bodies of a team: fighters, creatures, machines, towers.</summary>
    public static readonly Layer Player_L = new(3), Player_R = new(4);

    /// <summary>Melee weapons in a fighter's hand.</summary>
    public static readonly Layer Woon_L = new(5), Woon_R = new(6);
    public static readonly Layer Bullet_L = new(7), Bullet_R = new(8);

    /// <summary>Gear that lies waiting for its side.</summary>
    public static readonly Layer Gear_L = new(9), Gear_R = new(10);

    /// <summary>Wreckage and the like, which only rests on the ground.</summary>
    public static readonly Layer Debris = new(11);

    /// <summary>Meets the bodies of both teams and the ground.</summary>
    public static readonly Layer Hazard = new(12);

    /// <summary>Meets the ground, the enemy's bodies and the shots of both teams.</summary>
    public static readonly Layer Trap_L = new(13), Trap_R = new(14);

    /// <summary>A mount without a rider: its own side can climb on, and the enemy can hurt it.</summary>
    public static readonly Layer Mount_L = new(15), Mount_R = new(16);

    /// <summary>The whole outline of a mount, beast or walking titan. It fends off the enemy's, and takes the blows of its weapons.</summary>
    public static readonly Layer Bulk_L = new(17), Bulk_R = new(18);

    /// <summary>The solid core of such a body. The ground, fighters, shots and traps meet it; blades meet its outline instead.</summary>
    public static readonly Layer Hull_L = new(19), Hull_R = new(20);

    /// <summary>The sole of a creature, which grips the ground and nothing else, so that it never stands on anyone.</summary>
    public static readonly Layer Sole = new(21);
}
