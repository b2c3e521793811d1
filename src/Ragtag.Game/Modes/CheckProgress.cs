namespace Ragtag.Game.Modes;

/// <summary>Marks a side's goal, and measures once a second how near its foremost member has come.</summary>
public sealed class CheckProgress(Side side, PanelProgessEndless progress) : Component
{
    private readonly List<Entity> members = [];

    protected override void Start() => Every(0, 1, Measure);

    private void Measure()
    {
        if (Enemies.Nearest(side.Other, Entity.Position, members) is { } foremost)
            progress.Progress(side, Vector2.Distance(Entity.Position, foremost.AimPoint()));
    }
}
