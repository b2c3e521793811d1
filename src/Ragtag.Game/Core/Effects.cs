namespace Ragtag.Game.Core;

public static class Effects
{
    /// <summary>Shows an effect at a world position and removes it after a while.</summary>
    public static Entity SpawnFor(this Template effect, float seconds, Vector2 position, Entity? parent = null)
    {
        Entity instance = effect.Spawn(position, parent: parent);
        instance.DestroyAfter(seconds);
        return instance;
    }

    /// <summary>The puff and the sound of something being dropped on the field.</summary>
    public static void Announce(this Template effect_Spawn, Vector2 position)
    {
        effect_Spawn.SpawnFor(1, position);
        AudioManager.Instance.PlaySoundFX(AudioManager.Instance.dropCharacterItem);
    }
}
