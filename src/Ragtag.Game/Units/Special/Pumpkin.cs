/*
 * Fires at most one shot per beat of a timer that WornGear starts with the battle, choosing its
 * target afresh each time.
 */
namespace Ragtag.Game.Units;

/// <summary>The mouth of the pumpkin head, which spits at the nearest enemy in range.</summary>
public sealed class Pumpkin : WornGear
{
    private const float Period = 2;

    public required Sided<Template> bulletPrefab;
    public required float farValue;
    public required float speed;

    protected override void Battle() => Every(0.1f, Period, Action_Pumpkin);

    private void Action_Pumpkin()
    {
        if (player.isDie || NearestEnemy() is not { } enemy) return;
        Vector2 way = enemy.AimPoint() - Entity.Position;
        if (way.Length() >= farValue) return;

        // The side is read at each shot, since a wearer can change sides mid-battle.
        Entity shot = bulletPrefab[player.Side].Spawn(Entity.Position, Angles.Of(way));
        shot.Require<Body>().Velocity = shot.Right * speed;
        // Living for one Period, a shot at speed 10 covers about 20 units, so a larger farValue
        // would outrange it.
        shot.DestroyAfter(Period);
    }
}
