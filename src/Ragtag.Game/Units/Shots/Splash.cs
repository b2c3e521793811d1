namespace Ragtag.Game.Units;

/// <summary>The burst of a shell. It hurts and throws each enemy part around it, less towards its edge.</summary>
public sealed class Splash(Side side, float radius, int damage) : Component
{
    private const float PushPerMass = 500;

    // A creature or machine is one target where a fighter is twelve.
    private const int UnitFactor = 3;

    protected override void OnCreated()
    {
        foreach (Collider caught in Stage.Physics.OverlapCircleAll(Entity.Position, radius, side.Other.TargetMask))
        {
            if (caught.Entity.Get<Blance>() is not { } part)
            {
                caught.Entity.Get<IUnitHealth>()?.TakeDamage(damage * UnitFactor);
                continue;
            }
            Vector2 away = part.Position - Entity.Position;
            float share = 1 - MathF.Min(1, away.Length() / radius) / 2;
            part.TakeDamage_Stab((int)(damage * share), 0);
            if (!part.player.isBoss) part.rb.AddForce((Angles.Direction(Angles.Of(away)) + Vector2.UnitY / 2) * share * PushPerMass * part.rb.Mass);
        }
    }
}
