namespace Ragtag.Content;

/// <summary>The scenes and the layer table: all that a stage needs to become this game.</summary>
public static class GameContent
{
    public static StageOptions Options => new()
    {
        Layers = LayerTable(),
        Scenes = new Dictionary<string, Action<Scene>>
        {
            [SceneNames.Boot] = BootScene.Build,
            [SceneNames.Home] = HomeScene.Build,
            [SceneNames.MainGame] = BattleScene.Build,
            [SceneNames.Endless] = EndlessScene.Build,
        },
    };

    // A team never meets itself, so friends walk through each other and their weapons and shots pass through them.
    // Big bodies keep to their solid core against fighters, so that these come up beside a neck, and to their whole outline
    // against each other and against the blades that strike them, so that these land on what is drawn, once.
    private static LayerTable LayerTable()
    {
        LayerTable table = new LayerTable().Meet(Layers.Player_L, Layers.Player_R).Meet(Layers.Hull_L, Layers.Hull_R).Meet(Layers.Bulk_L, Layers.Bulk_R);
        foreach (Layer boundary in (Layer[])[Layers.Ground, Layers.Limit])
        {
            table.Meet(boundary, Layers.Debris, Layers.Hazard, Layers.Sole);
            foreach (Side side in Sides.Both)
                table.Meet(boundary, side.PlayerLayer, side.HullLayer, side.BulletLayer, side.GearLayer, side.TrapLayer, side.MountLayer);
        }
        foreach (Side side in Sides.Both)
        {
            Side enemy = side.Other;
            table.Meet(side.PlayerLayer, side.GearLayer, Layers.Hazard, enemy.WeaponLayer, enemy.BulletLayer, enemy.TrapLayer, enemy.HullLayer);
            table.Meet(side.HullLayer, Layers.Hazard, enemy.BulletLayer, enemy.TrapLayer);
            table.Meet(side.BulkLayer, enemy.WeaponLayer);
            table.Meet(side.MountLayer, side.PlayerLayer, enemy.PlayerLayer, enemy.WeaponLayer, enemy.BulletLayer);
            table.Meet(side.TrapLayer, side.BulletLayer, enemy.BulletLayer);
        }
        return table;
    }
}
