namespace Ragtag.Game.Screens;

public enum BackdropCost { Free, Interstitial, Video }

/// <param name="Marker">Shown on its card while it is the chosen one.</param>
public sealed record BackdropChoice(Entity Backdrop, Entity Marker, BackdropCost Cost);

/// <summary>The picker of backdrops. The first is the default, and the choice is not stored.</summary>
public sealed class ChoseBackground(IReadOnlyList<BackdropChoice> choices) : Component
{
    public void Choose(BackdropChoice choice)
    {
        if (choice.Cost == BackdropCost.Interstitial) AdsManager.Instance.showIntertital();
        if (choice.Cost == BackdropCost.Video) Videos.Trade("ChoseMap", () => Show(choice));
        else Show(choice);
    }

    protected override void Start() => Show(choices[0]);

    private void Show(BackdropChoice chosen)
    {
        foreach (BackdropChoice choice in choices)
        {
            choice.Backdrop.SetActive(choice == chosen);
            choice.Marker.SetActive(choice == chosen);
        }
    }
}
