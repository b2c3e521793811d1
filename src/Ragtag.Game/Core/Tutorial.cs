namespace Ragtag.Game.Core;

public enum TutorialStep { PickRagdoll, PlaceLeft, PlaceRight, OpenMelee, PickSword, PlaceSword, OpenRanged, PickPistol, PlacePistol, Battle }

/// <summary>The first sandbox battle, led step by step: one hint shows at a time, and only the button that it wants is usable.</summary>
public sealed class Tutorial : Component
{
    public required IReadOnlyDictionary<TutorialStep, Entity> Hints;

    /// <summary>The tabs of the drawer.</summary>
    public required IReadOnlyDictionary<ItemTab, Button> btnChose;

    /// <summary>The buttons of the three items that it leads through.</summary>
    public required IReadOnlyDictionary<TutorialItem, Button> btnItem;
    public required Button btnBattle;

    /// <summary>Every button that is off until its step comes or the tutorial is done.</summary>
    public required List<Button> Guarded;

    private readonly HashSet<TutorialStep> placed = [];

    private static bool IsOn => RootManager.Instance.IsSandbox && GameData.Tutorial == 0;

    public void CheckTutorials()
    {
        if (!IsOn) return;
        ForButton(Guarded, false);
        Go(TutorialStep.PickRagdoll, on: [btnChose[ItemTab.People], btnItem[TutorialItem.Ragdoll]]);
    }

    public void OnTabOpened(ItemTab tab)
    {
        if (!IsOn) return;
        if (tab == ItemTab.Stabbing) Go(TutorialStep.PickSword, on: [btnItem[TutorialItem.Sword]]);
        if (tab == ItemTab.Ranger) Go(TutorialStep.PickPistol, on: [btnItem[TutorialItem.Pistol]], off: [btnChose[tab]]);
    }

    public void OnSelected(TutorialItem item)
    {
        if (!IsOn) return;
        if (item == TutorialItem.Ragdoll) Go(TutorialStep.PlaceLeft, off: [btnItem[item], btnChose[ItemTab.People]]);
        if (item == TutorialItem.Sword) Go(TutorialStep.PlaceSword, off: [btnItem[item]]);
        if (item == TutorialItem.Pistol) Go(TutorialStep.PlacePistol, off: [btnItem[item]]);
    }

    /// <summary>Advances the tutorial by a tap on that half, and says whether the tap may place the item.</summary>
    public bool AllowsPlacing(TutorialItem item, Side side)
    {
        if (!IsOn || item == TutorialItem.None) return true;
        TutorialStep step = item switch
        {
            TutorialItem.Ragdoll => side.Pick(TutorialStep.PlaceLeft, TutorialStep.PlaceRight),
            TutorialItem.Sword => TutorialStep.PlaceSword,
            _ => TutorialStep.PlacePistol,
        };
        if (step == TutorialStep.PlaceRight && !placed.Contains(TutorialStep.PlaceLeft)) return false;
        if (!placed.Add(step)) return false;

        if (step == TutorialStep.PlaceLeft) Go(TutorialStep.PlaceRight);
        if (step == TutorialStep.PlaceRight) Go(TutorialStep.OpenMelee, on: [btnChose[ItemTab.Stabbing]]);
        if (step == TutorialStep.PlaceSword) Go(TutorialStep.OpenRanged, on: [btnChose[ItemTab.Ranger]], off: [btnChose[ItemTab.Stabbing]]);
        if (step == TutorialStep.PlacePistol) Go(TutorialStep.Battle, on: [btnBattle]);
        return true;
    }

    public void Ac_Hint6() => Hints[TutorialStep.Battle].Hide();

    /// <summary>A result in any mode ends it. Outside the sandbox it switched nothing off, and the campaign's locks have to stay.</summary>
    public void CompleteHint()
    {
        if (IsOn) ForButton(Guarded, true);
        if (GameData.Tutorial == 0) GameData.Tutorial = 1;
    }

    private static void ForButton(IEnumerable<Button> buttons, bool isAct)
    {
        foreach (Button button in buttons) button.Interactable = isAct;
    }

    private void Go(TutorialStep next, Button[]? on = null, Button[]? off = null)
    {
        foreach ((TutorialStep step, Entity hint) in Hints) hint.SetActive(step == next);
        ForButton(on ?? [], true);
        ForButton(off ?? [], false);
    }
}
