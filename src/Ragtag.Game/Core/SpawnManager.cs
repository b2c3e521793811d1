namespace Ragtag.Game.Core;

/// <summary>Sets up the field: the chosen campaign level, or else the chosen map.</summary>
public sealed class SpawnManager : Singleton<SpawnManager>
{
    public required IReadOnlyList<Template> dataMap;
    public required IReadOnlyList<Template> dataLevel;

    private readonly List<Entity> listLevelObjectLevel = [];
    private Entity? map;

    /// <summary>A level's map stays until the next level brings its own, so the ground does not blink away in between.</summary>
    public void Spawn_Map(Template obj)
    {
        map?.Destroy();
        map = obj.Spawn(Vector2.Zero);
    }

    public void ResetLevel() => ReplaceLevel(after: 0.5f);

    public void NextLevel()
    {
        GameController.Instance.numWatched = 0;
        ReplaceLevel(after: 0.2f);
    }

    protected override void Start()
    {
        if (RootManager.Instance.isCampaigns) SpawnResetLevel();
        else if (dataMap.ElementAtOrDefault(GameData.MapIndex) is { } chosen) Spawn_Map(chosen);
    }

    private void ReplaceLevel(float after)
    {
        foreach (Entity level in listLevelObjectLevel) level.Destroy();
        listLevelObjectLevel.Clear();
        CancelTimers();
        After(after, SpawnResetLevel);
    }

    private void SpawnResetLevel()
    {
        if (dataLevel.ElementAtOrDefault(GameData.IndexLevel) is { } level) listLevelObjectLevel.Add(level.Spawn(Vector2.Zero, parent: Entity));
    }
}
