/*
 * Follows health by polling: each Update starts watching members it has not met, then adds every
 * fall since the last reading to the total of the side that member was found on.
 */
namespace Ragtag.Workbench;

/// <summary>Adds up the health that each side's members lose. Bleeding out does not count.</summary>
public sealed class DamageTally
{
    private readonly Sided<float> lost = new(0, 0);
    private readonly HashSet<Entity> known = [];
    private readonly List<(IHealthGauge Gauge, Side Side, float Last)> gauges = [];

    public int DamageTo(Side side) => (int)lost[side];

    public void Update()
    {
        foreach (Side side in Sides.Both)
            foreach (Entity member in GameController.Instance.Teams[side].listObject)
                if (known.Add(member)) Watch(member, side);

        for (int i = 0; i < gauges.Count; i++)
        {
            (IHealthGauge gauge, Side side, float last) = gauges[i];
            float now = MathF.Max(0, gauge.Health);
            // A fall from 30 to -5 adds 30, as readings stop at 0. A rise from 20 to 25 adds
            // nothing, but a later drop to 15 then adds 10.
            lost[side] += MathF.Max(0, last - now);
            gauges[i] = (gauge, side, now);
        }
    }

    private void Watch(Entity member, Side side)
    {
        IEnumerable<IHealthGauge> found = member.Get<CharacterController>()?.body ?? member.AllBelow<IHealthGauge>();
        gauges.AddRange(found.Except(gauges.Select(entry => entry.Gauge)).Select(gauge => (gauge, side, gauge.Health)).ToList());
    }
}
