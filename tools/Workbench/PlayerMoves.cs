namespace Ragtag.Workbench;

/// <summary>What a player does when the screen tells them to.</summary>
public static class PlayerMoves
{
    /// <summary>Taps where the tutorial's one hand is pointing.</summary>
    public static void FollowHint(this Playtest game)
    {
        Widget hand = game.Stage.Ui.LayOut().Single(widget => widget.Entity.Name == "Hand");
        bool pointsDown = hand.Entity.Children[0].LocalAngle < 90;
        game.Tap(hand.ScreenRect.At(pointsDown ? Anchor.Bottom : Anchor.Top));
    }

    /// <summary>Watches the full-screen ad, if there is one, to its end and closes it.</summary>
    public static void SitThroughAd(this Playtest game)
    {
        if (!game.Stage.Clock.IsHeld) return;
        game.Run(5.5f);
        game.Press("Close ad");
        game.Run(0.8f);
    }
}
