namespace Ragtag.Game.Modes;

/// <summary>The endless mode. This file holds its start, its waves and its end.</summary>
public sealed partial class EndlessManager : Singleton<EndlessManager>
{
    private const float WaveSeconds = 6;

    /// <summary>The next wave comes once the red side is down to this many.</summary>
    private const int Stragglers = 2;

    public required IReadOnlyList<Layout> waves;
    public required Vector2[] pointRight;
    public required Template effect_Spawn;

    /// <summary>The health that each tower starts with.</summary>
    public required int healthy;
    public required TowerManager T1, T2;

    /// <summary>The hint of the very first game.</summary>
    public required Entity hand;

    /// <summary>The number of the last wave, from 1.</summary>
    public int wave;

    /// <summary>A tower has fallen.</summary>
    public bool IsOver { get; private set; }

    public void StopGame()
    {
        IsOver = true;
        numberReward = 1;
        wave = 0;
        CancelTimers();
    }

    protected override void Init() => GameManager.Instance.isBattle = true;

    protected override void Start()
    {
        hand.SetActive(GameData.HandTower == 0);
        GameData.HandTower = 1;
        InitEndless();
    }

    private void InitEndless()
    {
        T1.Heal();
        T2.Heal();
        ShowLadderPrice();
        Every(1, 2, SpawnEnemyEndless);
        PanelProgessEndless.Instance.ResetEndless();
    }

    /// <summary>The red side waits for the player's first purchase.</summary>
    private void SpawnEnemyEndless()
    {
        GameManager.Instance.isBattle = true;
        if (GameController.Instance.value_Left == 0) return;
        hand.Hide();
        CancelTimers();
        Every(0, WaveSeconds, SpawnWave);
    }

    private void SpawnWave()
    {
        GameController controller = GameController.Instance;
        if (controller.value_Right > Stragglers) return;

        // The first wave is only a warm-up, and does not come round again.
        wave = wave >= waves.Count ? 2 : wave + 1;
        Layout layout = waves[wave - 1];
        foreach (Placement gear in layout.Gear) Spawn(gear.Template, pointRight[gear.Point]);
        foreach (Placement unit in layout.Units) controller.Addpeople(Side.Right, Spawn(unit.Template, pointRight[unit.Point]));
    }

    private Entity Spawn(Template template, Vector2 position)
    {
        Entity created = template.Spawn(position);
        effect_Spawn.SpawnFor(1, position);
        return created;
    }
}
