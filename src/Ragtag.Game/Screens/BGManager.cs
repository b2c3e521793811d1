namespace Ragtag.Game.Screens;

/// <summary>Tints the default backdrop, or sets it scrolling, for the maps and levels that want it.</summary>
public sealed class BGManager : Component
{
    public required Band bg;
    public required BGLoop bgLoop;
    public required Rgba color;

    /// <summary>The picture that scrolls.</summary>
    public required Sprite mat;

    protected override void Start()
    {
        bool isCampaign = RootManager.Instance.isCampaigns;
        if (isCampaign ? GameData.IndexLevel is >= 10 and <= 14 : GameData.MapIndex == 3) bg.Tint = color;
        bgLoop.Enabled = isCampaign ? GameData.IndexLevel is >= 15 and <= 19 : GameData.MapIndex == 4;
        if (bgLoop.Enabled) bg.Sprite = mat;
    }
}

/// <summary>Scrolls a backdrop sideways.</summary>
public sealed class BGLoop(Band band) : Component, IFrameStep
{
    /// <summary>In tenths of the picture's width a second.</summary>
    public float scrollSpeed = 0.5f;

    public void Step() => band.Offset += new Vector2(Clock.FrameSeconds * scrollSpeed / 10, 0);
}
