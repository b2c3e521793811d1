namespace Ragtag.Game.Units;

// How shots carry themselves in the air. None of these does any harm.

/// <summary>Points along its flight.</summary>
public class ArrowBzk : Component, IFrameStep
{
    public void Step()
    {
        if (Entity.Body!.Velocity != Vector2.Zero) Entity.Angle = Angles.Of(Entity.Body.Velocity);
    }
}

/// <summary>Points along its flight, and sticks where it lands.</summary>
public sealed class ArrowBullet : ArrowBzk
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (Enabled) Entity.Lodge(contact.Entity.Get<IHealth_Player>() is null ? null : contact.Entity);
        Enabled = false;
    }
}

/// <summary>Points along its flight, and drops from wherever it hits.</summary>
public sealed class MoveJavan : ArrowBzk
{
    protected override void OnCollisionEnter(Contact contact)
    {
        Entity.Body!.Velocity = Vector2.Zero;
        Enabled = false;
    }
}

/// <summary>Spins clockwise.</summary>
/// <param name="speed">In degrees a second.</param>
public class LazeBullet(float speed) : Component, IFrameStep
{
    public void Step() => Entity.Angle -= speed * Clock.FrameSeconds;
}

/// <summary>Spins head first until it hits an enemy fighter, and lasts two seconds.</summary>
public sealed class MoveHatche(Side side, float speed) : LazeBullet(speed * side.Forward)
{
    protected override void Start() => Entity.DestroyAfter(2);

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Entity.Layer == side.Other.PlayerLayer && contact.Entity.Get<IHealth_Player>() is not null) Enabled = false;
    }
}

/// <summary>Shows one of its looks at random.</summary>
public sealed class CandyBulletRandom(params Entity[] obj) : Component
{
    protected override void Start() => Stage.Looks.Pick(obj).Show();
}

/// <summary>Leaves an effect on the fighter that it hits, and vanishes at any contact.</summary>
public sealed class BulletMagic(Template Effect) : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Entity.Get<IHealth_Player>() is not null) Effect.SpawnFor(1, contact.Entity.Position);
        Entity.Destroy();
    }
}
