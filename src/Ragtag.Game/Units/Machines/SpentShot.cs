namespace Ragtag.Game.Units;

/// <summary>A shot that flies flat and trails smoke, but once it has hit something is only a lump that drops.</summary>
public sealed class SpentShot(float gravityScale) : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        Entity.Body!.GravityScale = gravityScale;
        Entity.Get<Particles>()?.PerSecond = 0;
    }
}
