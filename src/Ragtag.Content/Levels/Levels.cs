namespace Ragtag.Content.Scenes;

/// <summary>The campaign's level templates: each is a layout with its map, its spawn points and its budget.</summary>
public static class Levels
{
    private const float FrontLine = 12;
    private const float DropHeight = 1.5f;

    /// <summary>The room that a fighter gets in a small army, and in the largest.</summary>
    private const float LoosestRank = 8, TightestRank = 4;

    /// <summary>The room for a machine or creature, where the field allows.</summary>
    private const float WideRank = 13;

    /// <summary>The depth that an army is drawn up in if it can be, and the most that it may take.</summary>
    private const float UsualDepth = 48, GreatestDepth = 96;

    /// <summary>The opening view shows this much of the player's half, and this much behind the red army.</summary>
    private const float HomeGround = 64, RearMargin = 8;

    private static readonly int[] LevelsOnMap = [3, 3, 4, 5, 5, 5, 5];

    /// <summary>About twice the level's middle video reward, and somewhat more while most tabs are still locked.</summary>
    private static readonly int[] Budgets =
    [
        2000, 3200, 5000, 6500, 8000, 9500, 11500, 13000, 14500, 16000,
        16500, 17000, 18500, 20000, 21500, 23500, 25500, 26500, 28500, 31000,
        35000, 39000, 41000, 47500, 52000, 55000, 58000, 62000, 66000, 70000,
    ];

    public static readonly IReadOnlyList<Template> All = [.. Enum.GetValues<Level>().Select(Build)];

    /// <summary>The number of the map that a level is fought on. Both count from 0.</summary>
    public static int MapOf(int level) => LevelsOnMap.SelectMany((count, map) => Enumerable.Repeat(map, count)).ElementAt(level);

    private static Template Build(Level level) => new(level.ToString(), root =>
    {
        Vector2[] points = Ranks(Layouts.Campaign[(int)level]);
        root.Add(new CampainManager
        {
            level = level,
            layouts = Layouts.Campaign,
            map = Maps.All[MapOf((int)level)],
            pointSpawn = points,
            coin = Budgets[(int)level],
            effect_Spawn = Puffs.Spawn,
        });
        BattleScene.Frame(root.Stage.Camera, -HomeGround, MathF.Max(HomeGround, points[^1].X + RearMargin));
    });

    /// <summary>Lines the points up from front to back, each with room for what stands on it.</summary>
    private static Vector2[] Ranks(Layout layout)
    {
        var points = new Vector2[layout.Units.Max(unit => unit.Point) + 1];
        HashSet<int> widePoints = [.. layout.Units.Where(unit => !IsFighter(unit)).Select(unit => unit.Point)];
        float narrow = Math.Clamp(UsualDepth / points.Length, TightestRank, LoosestRank);
        float wide = MathF.Min(WideRank, narrow + (GreatestDepth - points.Length * narrow) / widePoints.Count);
        float edge = FrontLine - narrow / 2;
        for (int point = 0; point < points.Length; point++)
        {
            float room = widePoints.Contains(point) ? wide : narrow;
            points[point] = new Vector2(edge + room / 2, DropHeight);
            edge += room;
        }
        return points;
    }

    private static bool IsFighter(Placement unit) => ItemTable.Data.Find(unit.Template.Name).Item.Role == ItemRole.Fighter;
}
