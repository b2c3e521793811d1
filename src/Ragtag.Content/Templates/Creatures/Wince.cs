/*
 * Sums the health of the gauges below its entity at each step, and answers a drop with tinted
 * sprites and stars, at least thirty steps apart.
 */
namespace Ragtag.Content.Templates;

/// <summary>Shows that a creature has been hurt: it flushes for a moment, and sees stars.</summary>
public sealed class Wince(Entity model) : Component, IFrameStep
{
    private const int FlushFrames = 7;
    private const int FramesBetween = 30;

    private static readonly Rgba Flush = Rgba.Hex(0xffb0a0);

    private IHealthGauge[] gauges = [];
    private SpriteRenderer[] looks = [];
    /// <summary>
    /// Starts at zero, so the first sum can never pass for a loss.
    /// </summary>
    private float lastHealth;
    private int framesSince = FramesBetween;

    public void Step()
    {
        float health = 0;
        foreach (IHealthGauge gauge in gauges) health += gauge.Health;

        if (++framesSince == FlushFrames) Tint(Rgba.White);
        if (health < lastHealth && framesSince >= FramesBetween)
        {
            framesSince = 0;
            Tint(Flush);
            CreatureEffects.Hurt.SpawnFor(0.6f, Entity.AimPoint());
        }
        // Updated even when no wince is shown, so a blow during the wait is not reported late.
        lastHealth = health;
    }

    protected override void Start()
    {
        gauges = [.. Entity.AllBelow<IUnitHealth>()];
        looks = [.. model.AllBelow<SpriteRenderer>()];
    }

    private void Tint(Rgba colour)
    {
        foreach (SpriteRenderer look in looks) look.Tint = colour;
    }
}
