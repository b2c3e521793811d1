namespace Ragtag.Game.Core;

/// <summary>The first sandbox battle, led step by step.</summary>
public sealed class Tutorial : Component
{
    public void CheckTutorials() { }
    public void OnSelected(TutorialItem item) { }

    /// <summary>Advances the tutorial by a tap on that half, and says whether the tap may place the item.</summary>
    public bool AllowsPlacing(TutorialItem item, Side side) => true;
    public void Ac_Hint6() { }
}
