namespace Ragtag.Game.Core;

/// <summary>The search for the nearest enemy that fighters, creatures and machines share.</summary>
public static class Enemies
{
    /// <summary>Where a team-tagged root is aimed at. Its children 0 and 1 follow the centre of its body.</summary>
    public static Vector2 AimPoint(this Entity root) => root.Children[1].Position;

    /// <summary>Lists the enemies of <paramref name="side"/> and picks the nearest; of equals, the first.</summary>
    public static Entity? Nearest(Side side, Vector2 from, List<Entity> enemies)
    {
        Stage.Current.Tags.FindAll(side.Other.PlayerTag, enemies);
        return NearestOf(enemies, from);
    }

    public static Entity? NearestOf(List<Entity> enemies, Vector2 from)
    {
        Entity? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Entity enemy in enemies)
        {
            float distance = Vector2.DistanceSquared(from, enemy.AimPoint());
            if (distance < least) (nearest, least) = (enemy, distance);
        }
        return nearest;
    }
}
