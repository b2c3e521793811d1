namespace Ragtag.Game.Units;

/// <summary>Where a titan's shots leave. It stands far above its enemies, so it fires by its sights rather than along its arm.</summary>
public sealed class Muzzle : Component
{
    private const float FlashSeconds = 0.08f;

    public required Side Side;
    public required Template bulletPrefab;
    public required Sights Sights;
    public float bulletSpeed = 10;
    public Entity? Flash;

    /// <summary>One on a limb that has come off stays silent.</summary>
    public void Fire()
    {
        if (!Entity.IsActive || Entity.Layer == Layers.Debris) return;
        Entity shot = bulletPrefab.Spawn(Entity.Position);
        Body body = shot.Require<Body>();
        shot.Angle = Sights.Aim(Side, (int)Entity.Pose.Handedness, bulletSpeed, body.GravityScale);
        body.Velocity = shot.Right * bulletSpeed;

        if (Flash is null) return;
        Flash.Angle = Entity.Pose.Handedness > 0 ? shot.Angle : shot.Angle + 180;
        Flash.Show();
        After(FlashSeconds, Flash.Hide);
    }
}
