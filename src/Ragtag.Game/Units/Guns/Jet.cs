namespace Ragtag.Game.Units;

/// <summary>A stream of fire or lightning. For as long as it hangs from a gun's sights it throws short-lived shots from there.</summary>
public sealed class Jet(Side side, Template tongue, float speed, float period) : Component
{
    protected override void Start() => Every(0, period, Throw);

    private void Throw()
    {
        Entity sights = Entity.Parent!;
        Entity gun = sights.Parent!;

        // A stream burns for the side that lit it. Once its gun has gone over to the other side, it would burn its own holder.
        if (gun.Require<RangedManager>().isStop || gun.Layer != side.PlayerLayer) Entity.Destroy();
        if (!this.IsLive()) return;

        Entity shot = tongue.Spawn(sights.Position, sights.Require<Sights>().Aim(side, (int)sights.Pose.Handedness, speed, gravityScale: 0));
        shot.Require<Body>().Velocity = shot.Right * speed;
    }
}
