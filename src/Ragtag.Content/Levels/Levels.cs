namespace Ragtag.Content.Scenes;

/// <summary>The campaign's level templates: each is a layout with its map, its spawn points and its budget.</summary>
public static class Levels
{
    private const float FrontLine = 12;
    private const float DropHeight = 1.5f;

    /// <summary>The room that a fighter gets in a small army, and in the largest.</summary>
    private const float LoosestRank = 8, TightestRank = 4;

    /// <summary>The room for a machine or creature.</summary>
    private const float WideRank = 13;

    /// <summary>An army that can is drawn up within this depth, which the opening view shows.</summary>
    private const float ArmyDepth = 48;

    private static readonly int[] LevelsOnMap = [3, 3, 4, 5, 5, 5, 5];

    private static readonly int[] Budgets =
    [
        2000, 2600, 3400, 5800, 6300, 7300, 8600, 9600, 11500, 12000,
        13200, 14200, 16200, 18200, 20200, 22500, 24700, 26600, 28800, 31500,
        35000, 39000, 41000, 47500, 52000, 55000, 58000, 62000, 66000, 70000,
    ];

    public static readonly IReadOnlyList<Template> All = [.. Enum.GetValues<Level>().Select(Build)];

    /// <summary>The number of the map that a level is fought on. Both count from 0.</summary>
    public static int MapOf(int level) => LevelsOnMap.SelectMany((count, map) => Enumerable.Repeat(map, count)).ElementAt(level);

    private static Template Build(Level level) => new(level.ToString(), root => root.Add(new CampainManager
    {
        level = level,
        layouts = Layouts.Campaign,
        map = Maps.All[MapOf((int)level)],
        pointSpawn = Ranks(Layouts.Campaign[(int)level]),
        coin = Budgets[(int)level],
        effect_Spawn = Puffs.Spawn,
    }));

    /// <summary>Lines the points up from front to back, each with room for what stands on it.</summary>
    private static Vector2[] Ranks(Layout layout)
    {
        var points = new Vector2[layout.Units.Max(unit => unit.Point) + 1];
        float narrow = Math.Clamp(ArmyDepth / points.Length, TightestRank, LoosestRank);
        float edge = FrontLine - narrow / 2;
        for (int point = 0; point < points.Length; point++)
        {
            float room = layout.Units.Any(unit => unit.Point == point && !IsFighter(unit)) ? WideRank : narrow;
            points[point] = new Vector2(edge + room / 2, DropHeight);
            edge += room;
        }
        return points;
    }

    private static bool IsFighter(Placement unit) => ItemTable.Data.Find(unit.Template.Name).Item.Role == ItemRole.Fighter;
}
