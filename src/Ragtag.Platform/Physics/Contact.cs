namespace Ragtag.Platform.Physics;

/// <summary>What was touched or found, and where. The normal points away from it.</summary>
public readonly record struct Contact(Collider Collider, Vector2 Point, Vector2 Normal)
{
    public Entity Entity => Collider.Entity;
}

/// <summary>Hears, after every physics step, of each collider that its object still touches or overlaps.</summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}

internal enum ContactPhase { CollisionEnter, TriggerEnter, TriggerExit, Stay }
