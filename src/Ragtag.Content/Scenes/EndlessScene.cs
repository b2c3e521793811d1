/*
 * Assembles the siege from the shared battle pieces and from its own panels, towers and waves. The
 * HUD comes first because EndlessPanels hangs its widgets on it, and those panels then supply the
 * towers, goals and EndlessManager. The purchase callback looks up EndlessManager.Instance only
 * when it runs, so it can be wired before the manager is added at the end.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The endless mode: two towers on the chosen map, and a shop in place of the placement halves.</summary>
public static class EndlessScene
{
    private const int TowerHealth = 90000;
    private const float HalfView = 74;
    private const float DropHeight = 1.5f;

    public static void Build(Scene scene)
    {
        CoreSounds.AddAudioManager(scene);
        AdServices.AddFallbackTo(scene);
        CameraController camera = BattleScene.AddCamera(scene, HalfView);
        Hud hud = Hud.Build(scene, new HudOptions
        {
            IsEndless = true,
            Offers = item => item.Shop is not null,
            AfterSelect = item => EndlessManager.Instance.Buy(item),
        });
        camera.BottomPanel = hud.Drawer;

        // The siege starts by itself, and the waves cannot be swept away for free.
        hud.Bar.Battle.Entity.Hide();
        hud.Bar.Clear[Side.Right].Entity.Hide();
        scene.Add("Spawner").Add(new SpawnManager { dataMap = Maps.All, dataLevel = [] });

        var panels = new EndlessPanels(hud);
        foreach (Side side in Sides.Both)
        {
            Entity goal = scene.Add($"{side}Goal");
            // Each side's goal sits at the heart of the opposing tower, the place that its
            // fighters are heading for.
            goal.Position = Towers.HeartOf(side.Other);
            goal.Add(new CheckProgress(side, panels.Progress));
        }
        // The spawn points run backwards from just in front of each tower's site. On the right
        // their x offsets are -3, 0, 3 and so on up to 42; on the left they are 3, 0, -3 and -6.
        // The boss point lies 24 to the right of the left tower's site.
        scene.Add("Endless").Add(new EndlessManager
        {
            healthy = TowerHealth,
            T1 = Towers.Add(scene, Side.Left, panels.Results, panels.Health[Side.Left]),
            T2 = Towers.Add(scene, Side.Right, panels.Results, panels.Health[Side.Right]),
            waves = Layouts.Waves,
            pointRight = BehindTheWall(Side.Right, count: 16, spacing: 3),
            pointLeft = BehindTheWall(Side.Left, count: 4, spacing: 3),
            pointBoss = Towers.SiteOf(Side.Left) + new Vector2(24, DropHeight),
            ladder = Ladder(),
            effect_Spawn = Puffs.Spawn,
            hand = panels.Hint,
            notCharacter = hud.Popups.AddNotice("NoFighter", "Buy a fighter first"),
            notEquipment = hud.Popups.AddNotice("NoTaker", "No fighter can take this"),
            btnArmor = panels.LadderButton.Entity,
            txtCoinArmor = panels.LadderPrice,
        });
    }

    // No enemy stands there, so nothing is ever created inside one.
    private static Vector2[] BehindTheWall(Side side, int count, float spacing) =>
        [.. Enumerable.Range(0, count).Select(n => Towers.SiteOf(side) + new Vector2(-side.Forward * (n - 1) * spacing, DropHeight))];

    private static LadderStep[] Ladder()
    {
        // Takes the left side's template, since the ladder arms the player's tower only.
        static Template Named(string name) => ItemTable.Data.Find(name).Item.Templates[Side.Left];
        Template guard = Named("Ragdoll_Xanh_L");
        Template ballista = Named("mcBallisa_L");
        // Steps go in rising order, one post each; the first four pair the guard with a weapon,
        // while the ballistas carry none.
        return
        [
            new(1500, Towers.Post(1), guard, Named("Bow_L")),
            new(3500, Towers.Post(2), guard, Named("Shotgun_L")),
            new(7000, Towers.Post(3), guard, Named("Rifle_L")),
            new(10000, Towers.Post(4), guard, Named("ShotgunAuto_L")),
            new(14000, Towers.Post(5), ballista),
            new(20000, Towers.Post(6), ballista),
        ];
    }
}
