namespace Ragtag.Game.Screens;

/// <summary>A notice that hides itself a second after it is shown.</summary>
public sealed class PanelLimitHuman : Component
{
    protected override void OnShown() => After(1, Entity.Hide);
}
