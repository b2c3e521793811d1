namespace Ragtag.Game.Screens;

/// <summary>Opens the game's page in the store.</summary>
/// <param name="storePage">The address, up to the application's identifier.</param>
public sealed class AppRating(string storePage) : Component
{
    public void OnRateButton() => Stage.Device.OpenUrl(storePage + Stage.Settings.ApplicationId);
}
