namespace Ragtag.Game.Modes;

/// <summary>A campaign level: it hands the player its budget, and half a second later places the red army.</summary>
public sealed class CampainManager : Singleton<CampainManager>
{
    /// <summary>From this red head count on, the level places only its gear.</summary>
    private const int Crowded = 10;

    public required Level level;
    public required IReadOnlyList<Layout> layouts;
    public required Template map;
    public required Vector2[] pointSpawn;

    /// <summary>The budget.</summary>
    public required int coin;
    public required Template effect_Spawn;

    protected override void Start()
    {
        SpawnManager.Instance.Spawn_Map(map);
        After(0.5f, SpawnLevel);
        GameData.Coin = coin;
        GameController.Instance.UpdateCoin();
    }

    private void SpawnLevel()
    {
        GameController controller = GameController.Instance;
        if (GameManager.Instance.Selected is { Role: not ItemRole.Thing }) GameManager.Instance.Deselect();

        Layout layout = layouts[(int)level];
        foreach (Placement gear in layout.Gear) controller.AddObject(Side.Right, SpawnEntities(gear));
        if (controller.value_Right >= Crowded)
        {
            controller.Teams[Side.Right].panelLimitHuman.Show();
            return;
        }
        foreach (Placement unit in layout.Units) controller.Addpeople(Side.Right, SpawnEntities(unit));
    }

    private Entity SpawnEntities(Placement placement)
    {
        Vector2 position = pointSpawn[placement.Point];
        Entity placed = placement.Template.Spawn(position);
        effect_Spawn.Announce(position);
        return placed;
    }
}
