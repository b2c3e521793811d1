namespace Ragtag.Game.Core;

/// <summary>Opens the list of backdrops.</summary>
public sealed class FeatureManager : Component
{
    public required Entity listBackground;

    public void Btn_ListBackground() => listBackground.Show();
}
