/*
 * Sets the bolt's position each frame, on a parabola worked out afresh from where launcher and
 * target are now. Step destroys the bolt once its target is gone. The first hit on something with
 * health, towers excepted, sets isRun, which ends the steering for good, and lodges the bolt.
 */
namespace Ragtag.Game.Units;

/// <summary>A ballista's bolt. It is led along an arc that follows both launcher and target, and sticks in what it hits.</summary>
public sealed class ArrowBallisa : Component, IFrameStep
{
    private const float ShortestArc = 0.001f;

    public Entity? player, target;

    /// <summary>Its speed along x.</summary>
    public float speed = 10;

    private float launchHeight;
    private bool isRun;

    public void Step()
    {
        if (isRun) return;
        if (!target.IsLive()) Entity.Destroy();
        else if (player.Exists()) MoveTo(NextPosition(player.Position, target.Position));
    }

    protected override void Start() => launchHeight = Dice.Range(2, 25);

    protected override void OnCollisionEnter(Contact contact)
    {
        Entity touched = contact.Entity;
        if (isRun || touched.Get<IHealthGauge>() is null or ITower) return;
        isRun = true;
        Entity.Lodge(touched.Get<IPet>() is null ? touched : touched.Get<PetManager>()?.bone2);
    }

    private Vector2 NextPosition(Vector2 from, Vector2 to)
    {
        float stride = speed * Clock.FrameSeconds;
        float dist = to.X - from.X;
        // With the target almost straight above or below the launcher, dividing by dist would blow
        // up, so the bolt heads straight for it.
        if (MathF.Abs(dist) < ShortestArc)
            return Vector2.Lerp(Entity.Position, to, MathF.Min(1, stride / Vector2.Distance(Entity.Position, to)));

        float nextX = Entity.Position.X + Math.Clamp(to.X - Entity.Position.X, -stride, stride);
        float share = (nextX - from.X) / dist;
        float baseY = float.Lerp(from.Y, to.Y, Math.Clamp(share, 0, 1));
        // The factor 4 makes launchHeight the peak, reached halfway: with 10, a quarter of the way
        // adds 10 * 4 * 0.25 * 0.75 = 7.5.
        return new Vector2(nextX, baseY + launchHeight * 4 * share * (1 - share));
    }

    private void MoveTo(Vector2 movePosition)
    {
        if (movePosition != Entity.Position) Entity.Angle = Angles.Of(movePosition - Entity.Position);
        Entity.Position = movePosition;
    }
}
