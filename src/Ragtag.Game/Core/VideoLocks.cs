namespace Ragtag.Game.Core;

/// <summary>Which of the video-locked items have been unlocked. An unlock lasts until the battle scene is left.</summary>
public sealed class VideoLocks
{
    private readonly HashSet<Item> unlocked = [];

    /// <summary>The locked item for which a video was last asked.</summary>
    public Item? Pressed { get; set; }

    public bool IsLocked(Item item) => item.IsVideoLocked && !unlocked.Contains(item);

    public void Unlock(Item item) => unlocked.Add(item);
}
