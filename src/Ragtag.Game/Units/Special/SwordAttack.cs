namespace Ragtag.Game.Units;

/// <summary>The flying sword. It rises over its owner, dashes through the nearest enemy, comes back to rest, and rises again.</summary>
public sealed class SwordAttack : WornGear, IFrameStep, IContactStay
{
    private const float TurnRate = 12;
    private const float RestAngle = 90;
    private const float RiseSeconds = 0.6f;

    /// <summary>The raised point and the rest point, from the owner's middle when it faces right.</summary>
    public required Vector2 pos, pos3;

    /// <summary>Of rising, and of dashing and returning.</summary>
    public required float speed, speed2;
    public required int dame;

    /// <summary>Shown while it dashes.</summary>
    public required Entity Trail;

    private readonly HashSet<Entity> struck = [];
    private bool isResting = true;

    public void Step()
    {
        if (player.isDie) Entity.Destroy();
        else if (isResting) Fly(Beside(pos3), speed2, RestAngle);
    }

    // Each dash cuts each thing once, whether or not the blade was already touching it.
    public void OnContactStay(Collider other)
    {
        if (!Trail.IsActive || !struck.Add(other.Entity)) return;
        XmenDamage.Deal(other.Entity, dame);
        other.Entity.Get<ITower>()?.TakeDamage(dame);
    }

    protected override void OnTriggerEnter(Collider other) => OnContactStay(other);

    protected override void Battle() => Run(Hunt());

    private IEnumerable<Wait> Hunt()
    {
        while (true)
        {
            isResting = true;
            yield return Wait.Seconds(0.2f);
            if (NearestEnemy() is not { } enemy) continue;

            isResting = false;
            for (int left = Clock.FramesIn(RiseSeconds); left > 0 && enemy.Exists(); left--)
            {
                Fly(Beside(pos), speed, HeadingTo(enemy));
                yield return Wait.OneFrame;
            }

            struck.Clear();
            Trail.Show();
            while (enemy.Exists() && !Fly(enemy.AimPoint(), speed2, HeadingTo(enemy))) yield return Wait.OneFrame;
            Trail.Hide();
            while (!Fly(Beside(pos3), speed2, RestAngle)) yield return Wait.OneFrame;
        }
    }

    private Vector2 Beside(Vector2 offset) => player.Body2.Position + offset with { X = offset.X * player.Facing };

    private float HeadingTo(Entity enemy) => Angles.Of(enemy.AimPoint() - Entity.Position);

    /// <summary>One frame's move and turn. True on arrival.</summary>
    private bool Fly(Vector2 to, float pace, float angle)
    {
        Vector2 way = to - Entity.Position;
        float stride = pace * Clock.FrameSeconds;
        bool arrives = way.Length() <= stride;
        Entity.Position += arrives ? way : Vector2.Normalize(way) * stride;
        Entity.Angle += Angles.Between(Entity.Angle, angle) * TurnRate * Clock.FrameSeconds;
        return arrives;
    }
}
