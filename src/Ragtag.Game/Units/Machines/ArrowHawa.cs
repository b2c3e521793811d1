namespace Ragtag.Game.Units;

/// <summary>A hwacha's arrow. It points along its flight, and sticks in fighters and creatures.</summary>
public sealed class ArrowHawa : ArrowBzk
{
    protected override void OnCollisionEnter(Contact contact) => Hit(contact.Entity);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<IPet>() is not null) Hit(other.Entity);
    }

    private void Hit(Entity touched)
    {
        if (!Enabled) return;
        Enabled = false;
        Entity.Lodge(touched.Get<IHealth_Player>() is null ? touched.Get<PetManager>()?.bone2 : touched);
    }
}
