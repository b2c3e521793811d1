namespace Ragtag.Game.Core;

/// <summary>A kill zone.</summary>
public sealed class LimitDestroy : Component
{
    protected override void OnTriggerEnter(Collider other) => Swallow(other.Entity);
    protected override void OnCollisionEnter(Contact contact) => Swallow(contact.Entity);

    // A team member goes whole. Losing only the part that touched would leave it counted, and the battle without an end.
    private static void Swallow(Entity entity)
    {
        if (Sides.Both.Any(side => side.TargetMask.Contains(entity.Layer))) entity.Root.Destroy();
        else if (entity.Get<Blance>() is null) entity.Destroy();
    }
}
