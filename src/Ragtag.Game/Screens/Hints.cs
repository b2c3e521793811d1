namespace Ragtag.Game.Screens;

/// <summary>A hint's sentence. Its hand stands elsewhere, on the thing that it points at, and comes and goes with it.</summary>
public sealed class Hint(Entity hand) : Component
{
    protected override void OnShown() => hand.Show();
    protected override void OnHidden() => hand.Hide();
}

/// <summary>Scrolls a button into view whenever this is shown.</summary>
public sealed class ScrollIntoView(ScrollList list, Widget button) : Component
{
    protected override void OnShown() => list.Reveal(button);
}

/// <summary>Plays a clip afresh whenever this is shown.</summary>
public sealed class Entrance(ClipPlayer player, string clip) : Component
{
    protected override void OnShown() => player.Play(clip);
}
