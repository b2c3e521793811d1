namespace Ragtag.Game.Units;

/// <summary>The emitter of a blasting head. Its beam reaches straight ahead to the first enemy in range, and burns what it ends on.</summary>
public sealed class XmenAttack : WornGear
{
    private const float Range = 30;
    private const float Period = 0.05f;
    private const int LayingsPerBurn = 4;

    public required int dame;

    /// <summary>Drawn one unit long, and stretched.</summary>
    public required Entity Linea;
    public required Entity Impact;

    private int layings;

    protected override void Battle() => Every(0.1f, Period, Action_Blast);

    private void Action_Blast()
    {
        Vector2 from = Entity.Position;
        Contact? hit = player.isDie ? null : Stage.Physics.LineCast(from, Entity.Pose.ToWorld(new Vector2(Range, 0)), player.Side.Other.TargetMask);
        Linea.SetActive(hit is not null);
        Impact.SetActive(hit is not null);
        if (hit is not { } contact) return;

        float length = MathF.Max(0.1f, Vector2.Distance(from, contact.Point));
        Linea.LocalScale = new Vector2(length, 1);
        Impact.LocalPosition = new Vector2(length, 0);
        if (layings++ % LayingsPerBurn == 0) XmenDamage.Deal(contact.Entity, dame);
    }
}

/// <summary>A shot of a head's, which bursts on the first thing that it touches.</summary>
public sealed class XmenDamage(int dame, Template burst) : Component
{
    private const int Force = 1000;

    public static void Deal(Entity touched, int dame)
    {
        touched.Get<IHealth_Player>()?.TakeDamage(dame, Force);
        touched.Get<IMachine>()?.TakeDamage(dame);
        touched.Get<IPet>()?.TakeDamage(dame);
        touched.Get<IPetOut>()?.TakeDamage(dame);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Entity.IsActive) return;
        Deal(other.Entity, dame);
        burst.SpawnFor(1, Entity.Position);
        Entity.Hide();
    }
}
