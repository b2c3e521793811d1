namespace Ragtag.Game.Units;

/// <summary>What all shots have in common, whoever fires them.</summary>
public static class Ballistics
{
    private const int ArmourDampening = 3000;

    /// <summary>The angle of the flatter of the two arcs through a target ahead, or of the longest throw if it is out of range.</summary>
    public static float Elevation(Vector2 target, float speed, float gravityScale)
    {
        float gravity = -PhysicsWorld.Gravity.Y * gravityScale;
        if (gravity == 0) return Angles.Of(target);
        float squared = speed * speed;
        float room = squared * squared - gravity * (gravity * target.X * target.X + 2 * target.Y * squared);
        return room < 0 ? 45 : Angles.Of(new Vector2(gravity * target.X, squared - MathF.Sqrt(room)));
    }

    /// <summary>Half of all hits push. Armour wears the shot's push down for good.</summary>
    public static void TakeShot(this Blance part, int damage, ref int force)
    {
        if (part.player.isArmor) force -= ArmourDampening;
        part.TakeDamage(damage, Stage.Current.Dice.OneIn(2) ? force : 0);
    }
}
