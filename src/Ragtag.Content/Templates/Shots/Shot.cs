namespace Ragtag.Content.Templates;

/// <summary>Builds a projectile for either side. It is drawn flying to the right, and its firer gives it its velocity.</summary>
/// <param name="Damage">What it does to the thing it hits, give or take a fifth.</param>
public sealed record Shot(string Drawing, string Piece, int Damage, int Force = 3000)
{
    public float Radius { get; init; } = 0.25f;
    public float Mass { get; init; } = 0.05f;
    public float Gravity { get; init; }

    /// <summary>
    /// Met continuously, so that it never skips a thin limb in one step. That solver moves a body that it hits without regard to
    /// the joints of that body, so a shot that cannot skip anything goes without it.
    /// </summary>
    public bool IsFast { get; init; } = true;

    /// <summary>When set, it bursts on whatever it hits: the radius, and the damage to each enemy part within.</summary>
    public (float Radius, int Damage)? Burst { get; init; }
    public Rgba[]? BurstColours { get; init; }

    /// <summary>For a shot without a burst: shown where it strikes a tower, a fighter or a machine.</summary>
    public Template? Impact { get; init; }
    public Rgba[]? Trail { get; init; }

    /// <summary>Sets the bullet's flags, and adds how it flies.</summary>
    public Action<Bullet_Ak47, Side>? Extras { get; init; }

    public (int Min, int Max) DamageRange => (Damage * 4 / 5, Damage * 6 / 5);

    public Sided<Template> Templates() => new(side =>
    {
        Template? burst = Burst is var (radius, damage) ? Blasts.Shell(side, radius, damage, BurstColours) : null;
        return new Template(Piece, shot =>
        {
            AddBody(shot, side);
            Bullet_Ak47 bullet = shot.Add(new Bullet_Ak47
            {
                damage_Min = DamageRange.Min,
                damage_Max = DamageRange.Max,
                force = Force,
                effect = Blasts.Ricochet,
                effectRock = burst ?? Impact,
                isToilet = burst is not null,
                isRocket = burst is null && Impact is not null,
            });
            Extras?.Invoke(bullet, side);
        });
    });

    /// <summary>Its looks and its physics, for a projectile that does its harm some other way.</summary>
    public void AddBody(Entity shot, Side side)
    {
        shot.Layer = side.BulletLayer;
        shot.AddSprite(Art.Of(Drawing, side)[Piece], depth: Depth.Shots);
        shot.Add(new Body { Mass = Mass, GravityScale = Gravity, IsFast = IsFast, AngularDamping = 3 });
        shot.Add(new CircleCollider(Radius));
        if (Trail is not null) shot.Add(Blasts.Trail(Trail));
    }
}
