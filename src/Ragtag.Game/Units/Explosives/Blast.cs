namespace Ragtag.Game.Units;

/// <summary>What an explosion does to everything within its radius. Only fighters are hurt; anything with a body is thrown.</summary>
/// <param name="Damage">Dealt in full to every part in range. At 0 the blast only pushes.</param>
/// <param name="Force">The push for each unit of distance, so the rim of a blast is thrown hardest.</param>
public readonly record struct Blast(float Radius, int Damage, int Force)
{
    /// <param name="source">What things are pushed away from, where that is not the centre.</param>
    public void Strike(Vector2 centre, LayerMask mask, Vector2? source = null)
    {
        foreach (Collider caught in Stage.Current.Physics.OverlapCircleAll(centre, Radius, mask))
        {
            caught.Body?.AddForce((caught.Entity.Position - (source ?? centre)) * Force);
            if (Damage > 0) caught.Entity.Get<IHealth_Player>()?.TakeDamage(Damage, Force);
        }
    }
}
