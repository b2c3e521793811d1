namespace Ragtag.Game.Units;

// What the creatures that walk do at each tick: bite, breathe fire, throw, pounce, spit or hurl themselves at the enemy.
public sealed partial class PetManager
{
    private const float SpitSpeed = 100;
    private const float RockSpeed = 50;

    /// <summary>Its projectile. One leaves from each of the points.</summary>
    public Template? bulletPrefab;
    public Entity[] bulletSpawnPoints = [];

    private void ActAsBeast()
    {
        if (itemTypePet != ItemTypePet.KingKong) effect_Fire?.Hide();
        float? distance = ProbeAhead();
        if (IsWorthAWalk(distance))
        {
            Walk();
            return;
        }

        Halt();
        if (distance is null)
        {
            FindEnemyGame();
            Loop(itemTypePet.IdleClip);
        }
        else if (itemTypePet == ItemTypePet.Tiger) Pounce();
        else anim.Play(itemTypePet.AttackClip, loop: false);
    }

    private void ActAsContraption()
    {
        float? distance = ProbeAhead();
        if (IsWorthAWalk(distance)) Walk();
        else
        {
            Halt();
            if (distance is not null && itemTypePet == ItemTypePet.Kamikaze) Dash();
        }
        FindEnemyGame();
    }

    // To the right it kicks into the ground and springs off it; to the left it simply leaps.
    private void Pounce()
    {
        effect_Fire?.Show();
        Loop(itemTypePet.WalkClip);
        Sound(panzerShoot);
        Push(a > 0 ? (-500_000, 40) : (150_000, 45));
    }

    // Weightless for a second, it shoots off along the ground and knocks nobody out of its blast.
    private void Dash()
    {
        parentRb2d.Mass = 0;
        After(1, () => parentRb2d.Mass = 50);
        Sound(panzerShoot);
        Push(a > 0 ? (-700, 70) : (700, 110));
    }

    private void Push((float Force, float DegreesFromUp) push) => parentRb2d.AddForce(push.Force * Angles.Direction(90 + push.DegreesFromUp));

    private void SpawnToilet()
    {
        if (enemyList.Count == 0) return;
        anim.Rewind();
        Shoot(SpitSpeed);
    }

    private void Shoot(float speed)
    {
        foreach (Entity point in bulletSpawnPoints) bulletPrefab?.Spawn(point.Position).Body?.Velocity = point.Right * speed * Side.Forward;
    }

    // It stands still from the event that opens an attack to the one that closes it. The eagle's come the other way round.
    private void OnEvent(string name)
    {
        if (!this.IsLive() || isDie) return;
        bool opens = name == (itemTypePet == ItemTypePet.Eagle ? eventNameDragon2 : eventNameDragon);
        effect_Fire?.SetActive(opens != (itemTypePet == ItemTypePet.KingKong));
        if (opens)
        {
            Sound(panzerShoot);
            if (itemTypePet == ItemTypePet.KingKong) Shoot(RockSpeed);
            CancelTimers();
        }
        else if (itemTypePet == ItemTypePet.Bee) Run(BeeTimerFly());
        else RestartActing();
    }
}
