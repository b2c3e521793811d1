namespace Ragtag.Content.Templates;

/// <summary>The two keeps of the endless mode.</summary>
public static class Towers
{
    private const string Drawing = "endless/tower";
    private const float AimHeight = 5;

    /// <summary>The front wall is all that is solid, so an army gathers in the shelter behind it and marches out through it.</summary>
    private const float WallInside = 5.5f, WallThickness = 3.5f;

    /// <summary>The wall is laid in two courses. A blade that stays buried in one still strikes the other at each swing.</summary>
    private static readonly float[] Courses = [0, 8, 36];

    private static readonly Rect Roof = new(-16, 30, 32, 1);

    private static readonly Template Collapse = new("Collapse", effect =>
    {
        foreach (Vector2 place in (Vector2[])[new(-3, 6), new(4, 16), new(-2, 27)])
        {
            Entity storey = effect.AddChild("Storey", place);
            storey.AddExplosion(radius: 11);
            storey.Add(Puffs.Splinters(24, Palette.Steel[..3]));
        }
    });

    /// <summary>Where a side's tower stands.</summary>
    public static Vector2 SiteOf(Side side) => new(-side.Forward * PanelProgessEndless.FieldLength / 2, 0);

    /// <summary>The middle of a side's tower, which is the goal of the other side.</summary>
    public static Vector2 HeartOf(Side side) => SiteOf(side) + new Vector2(0, AimHeight);

    /// <summary>One of the six places on the green tower, from 1.</summary>
    public static Vector2 Post(int number) => SiteOf(Side.Left) + Art.Of(Drawing).Piece($"post{number}").Position;

    public static TowerManager Add(Scene scene, Side side, Sided<Entity> results, Label health)
    {
        Drawing art = Art.Of(Drawing, side);
        Stand(scene.Add($"{side}Ruin"), side).AddSprite(art["ruin"], order: 2, Depth.Scenery);

        Entity tower = scene.Add($"{side}Tower");
        Action<Entity> aimAt = tower.JoinTeam(side);
        // Enemies aim at the wall, which is all that they can strike; a flyer that dived at the middle would hang inside, harmless.
        aimAt(tower.AddChild("Heart", new Vector2(WallInside + WallThickness / 2, AimHeight)));
        tower.Add(new Body { Freeze = Freeze.All });
        foreach ((float bottom, float top) in Courses.Zip(Courses[1..]))
            tower.Add(new BoxCollider(new Rect(WallInside, bottom, WallThickness, top - bottom)) { Friction = 0 });
        tower.AddSprite(art["pole"], order: 3, Depth.Scenery);
        tower.AddSprite(art["keep"], order: 5, Depth.Scenery);
        tower.AddSprite(art["rails"], depth: Depth.Gear);
        FlyFlag(tower, art);
        AddRoof(tower, side);
        return Stand(tower, side).Add(new TowerManager { Side = side, effect = Collapse, panelEnd = results, txtHealth = health });
    }

    private static Entity Stand(Entity building, Side side)
    {
        building.Position = SiteOf(side);
        building.Mirror(side.Forward);
        return building;
    }

    private static void FlyFlag(Entity tower, Drawing art)
    {
        SpriteRenderer flag = tower.AddChild("Flag").AddSprite(art["flag"], order: 4, Depth.Scenery);
        ClipPlayer wind = tower.Add(new ClipPlayer());
        wind.Add("Flutter", 0.6f, loops: true).Flip(flag, [art["flag"], art["flag2"]]);
        wind.Play("Flutter");
    }

    // On the gear layer it carries the side's own machines, and is in the way of no enemy and no shot.
    private static void AddRoof(Entity tower, Side side)
    {
        Entity roof = tower.AddChild("Roof");
        roof.Layer = side.GearLayer;
        roof.Add(new BoxCollider(Roof) { Friction = 1 });
    }
}
