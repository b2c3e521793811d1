/*
 * Holds the ad place ids read from the adUnits object of settings.json; an id that the file leaves
 * out keeps its default.
 */
namespace Ragtag.Platform.Storage;

/// <summary>The ids under which the two ad services know the game's ad places.</summary>
public sealed record AdUnits
{
    /// <summary>
    /// Renaming one of these properties renames its key, so a settings.json that still has the old
    /// key is refused.
    /// </summary>
    public string Banner { get; init; } = "00000000000000a1";
    public string Interstitial { get; init; } = "00000000000000a2";
    public string Rewarded { get; init; } = "00000000000000a3";
    public string AppOpen { get; init; } = "00000000000000a4";
    public string MediumRectangle { get; init; } = "00000000000000a5";
    public string SecondInterstitial { get; init; } = "house/interstitial";
    public string SecondBanner { get; init; } = "house/banner";
    public string Native { get; init; } = "house/native";
    public string CollapsibleNative { get; init; } = "house/collapsible";
}
