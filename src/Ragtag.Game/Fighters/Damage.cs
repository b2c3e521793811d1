namespace Ragtag.Game.Fighters;

// A dealer looks these up on the very object that it touched, never on its parents or children.

/// <summary>Whatever has hit points.</summary>
public interface IHealthGauge
{
    float Health { get; }
}

/// <summary>One part of a fighter's body.</summary>
public interface IHealth_Player : IHealthGauge
{
    /// <param name="force">The push that a hit on the head or torso gives.</param>
    void TakeDamage(int damage, int force);

    /// <summary>A melee hit: the same without the hit effect.</summary>
    void TakeDamage_Stab(int damage, int force);

    /// <summary>Adds hit points to every part of the body.</summary>
    void TakeDamage_Armor(int healthy);
    void TakeDamage_Shield(int healthy);
}

/// <summary>Anything else that can be hurt. Dealers tell the four kinds apart.</summary>
public interface IUnitHealth : IHealthGauge
{
    void TakeDamage(int damage);
}

/// <summary>A creature, mount or walking titan as a whole.</summary>
public interface IPet : IUnitHealth;

/// <summary>The body of a creature or mount.</summary>
public interface IPetOut : IUnitHealth;

public interface IMachine : IUnitHealth;

public interface ITower : IUnitHealth;
