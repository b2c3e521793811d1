namespace Ragtag.Game.Units;

/// <summary>Something that is set off, once, by a touch. Its layer decides whose touch that can be.</summary>
public abstract class ContactHazard : Component
{
    // Both feet can land on it in the same physics step.
    private bool isSpent;

    protected sealed override void OnCollisionEnter(Contact contact) => isSpent = isSpent || TrySetOff(contact.Entity);

    protected abstract bool TrySetOff(Entity touched);
}

/// <summary>Hurts the part that steps on it, and throws the rest about.</summary>
public sealed class LandMineCollider : ContactHazard
{
    private const float Kick = 20_000;

    public int damage = 10;
    public required int force;
    public required Template effect;
    public required LayerMask layerPoint;
    public required float fieldoImpact;

    protected override bool TrySetOff(Entity touched)
    {
        if (touched.Get<Blance>() is not { } part) return false;
        part.TakeDamage(damage, force);
        part.player.Body2.rb.AddForce(Entity.Up * Kick);
        new Blast(fieldoImpact, Damage: 0, force).Strike(Entity.Position, layerPoint);
        effect.SpawnFor(1, Entity.Position);
        Entity.Destroy();
        return true;
    }
}

/// <summary>A canister that blows up when a shot of either team hits it.</summary>
public sealed class PetroGas : ContactHazard
{
    private const int Damage = 800;

    public required Template effect;
    public required LayerMask layerPoint;
    public required float fieldoImpact;
    public required int force;

    protected override bool TrySetOff(Entity touched)
    {
        if (!(Layers.Bullet_L | Layers.Bullet_R).Contains(touched.Layer)) return false;
        new Blast(fieldoImpact, Damage, force).Strike(Entity.Position, layerPoint);
        effect.SpawnFor(1, Entity.Position);
        Entity.Destroy();
        return true;
    }
}

/// <summary>A bear trap. It snaps shut on the part that touches it, and stays there.</summary>
public sealed class TrapColider : ContactHazard
{
    public int damage = 10;
    public required int force;
    public required Animator anim;
    public required AudioSource adio;

    public void AudioOn() => adio.PlayIfSoundOn();

    protected override bool TrySetOff(Entity touched)
    {
        if (touched.Get<IHealth_Player>() is not { } part) return false;
        part.TakeDamage(damage, force);
        anim.Enabled = true;
        Entity.SetParent(touched);
        Entity.Require<BoxCollider>().Enabled = false;
        Body body = Entity.Require<Body>();
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector2.Zero, 0);
        AudioOn();
        return true;
    }
}

/// <summary>The laser bomb as it is placed. It fastens itself to the chest of the first fighter to touch it.</summary>
public sealed class BomSpawn : ContactHazard
{
    public required DataArmor dataArmor;
    public required Side Side;

    protected override bool TrySetOff(Entity touched)
    {
        if (touched.Get<Blance>() is not { } part) return false;
        dataArmor.data.Bombs[ItemBomb.LazeBomb][Side].SpawnUnder(part.player.Body2.Entity);
        Entity.Destroy();
        return true;
    }
}
