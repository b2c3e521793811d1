namespace Ragtag.Game.Units;

/// <summary>The common shot. It hurts what it collides with, and its flags tell how long it lasts and what else it does.</summary>
public sealed class Bullet_Ak47 : Component
{
    public required int damage_Min, damage_Max;

    /// <summary>The push, which half of all hits give. Armour wears it down.</summary>
    public int force;

    /// <summary>Neither time nor a contact removes it.</summary>
    public bool isFlame;

    /// <summary>It lasts until three seconds after its first contact.</summary>
    public bool isMachine;

    /// <summary>It passes through everything after its first contact.</summary>
    public bool isMagic;

    /// <summary>It shows <see cref="effectRock"/> on towers, fighters and machines.</summary>
    public bool isRocket;

    /// <summary>It shows <see cref="effectRock"/> on everything.</summary>
    public bool isToilet;
    public bool isTesla;

    /// <summary>It lasts 0.6 s.</summary>
    public bool isSungLuc;

    /// <summary>Shown where it hits the ground.</summary>
    public Template? effect;
    public Template? effectRock;

    /// <summary>When set, the flames with which it sets a fighter on fire.</summary>
    public Template? effectMolotov;

    private bool isSpent;

    protected override void Start()
    {
        if (!isFlame && !isMachine) Entity.DestroyAfter(4);
        if (isSungLuc) Entity.DestroyAfter(0.6f);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Overlapping bodies are all touched in one step, and one bullet must not count for each of them.
        if (isSpent) return;
        Entity touched = contact.Entity;
        bool isSolidHit = Hurt<ITower>(touched);
        if (touched.Get<Blance>() is { } part)
        {
            HitPart(part);
            isSolidHit = true;
        }

        if (!isFlame && !isMachine) Spend();
        if (isMachine || isMagic) Entity.DestroyAfter(3);
        if (isMagic) Entity.Require<Collider>().IsTrigger = true;
        if (touched.Tag == Tags.Ground) effect?.SpawnFor(1, contact.Point);

        isSolidHit |= Hurt<IMachine>(touched);
        Hurt<IPet>(touched);
        if (Hurt<IPetOut>(touched)) Spend();
        if (isToilet || (isRocket && isSolidHit)) effectRock?.SpawnFor(1, contact.Point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent || !(Hurt<IPetOut>(other.Entity) | Hurt<IPet>(other.Entity))) return;
        Spend();
        if (isToilet) effectRock?.SpawnFor(1, Entity.Position);
    }

    private int DrawDamage() => Dice.Range(damage_Min, damage_Max);

    private void Spend()
    {
        isSpent = true;
        Entity.Destroy();
    }

    private bool Hurt<T>(Entity touched) where T : class, IUnitHealth
    {
        T? unit = touched.Get<T>();
        unit?.TakeDamage(DrawDamage());
        return unit is not null;
    }

    private void HitPart(Blance part)
    {
        CharacterController fighter = part.player;
        if (effectMolotov is not null && !fighter.isFire)
        {
            fighter.isFire = true;
            foreach (Blance burning in fighter.body.Where(candidate => candidate.body.IsVital)) effectMolotov.SpawnUnder(burning.Entity);
            part.Heal_All();
        }
        part.TakeShot(DrawDamage(), ref force);
        if (isTesla) part.elitric?.Show();
    }
}
