namespace Ragtag.Game.Modes;

/// <summary>Marks a side's goal, and measures once a second how near its foremost member has come.</summary>
public sealed class CheckProgress(Side side, PanelProgessEndless progress) : Component
{
    private readonly List<Entity> members = [];

    protected override void Start() => Every(0, 1, Measure);

    // The side's tower bears its tag too, so that enemies go for it. It has come no nearer, and with no member left the bar stays.
    private void Measure()
    {
        Stage.Tags.FindAll(side.PlayerTag, members);
        members.RemoveAll(member => member.Get<TowerManager>() is not null);
        if (Enemies.NearestOf(members, Entity.Position) is { } foremost)
            progress.Progress(side, Vector2.Distance(Entity.Position, foremost.AimPoint()));
    }
}
