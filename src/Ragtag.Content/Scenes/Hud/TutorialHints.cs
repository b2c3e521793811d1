/*
 * Makes a hand and a toast for each tutorial step and gives them to Tutorial with the buttons it
 * needs. The hands come first, while the hints array is filled; the toasts follow as the
 * dictionary is built, each tied to its hand by a Companion. Both start hidden, since AddHand and
 * AddToast add them inactive. The drawer must be filled beforehand, because its buttons are looked
 * up at once.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The tutorial's ten hints: a sentence, and a hand on the thing to press.</summary>
internal static class TutorialHints
{
    public static Tutorial Build(Widget layer, Drawer drawer, TopBar bar)
    {
        // Unmarked items are dropped first, as several sharing the key None would make
        // ToDictionary throw. Two items with the same mark would still throw, and so would a
        // missing Ragdoll, Sword or Pistol in the lookups below.
        Dictionary<TutorialItem, Button> items = drawer.Buttons
            .Where(pair => pair.Key.Tutorial != TutorialItem.None).ToDictionary(pair => pair.Key.Tutorial, pair => pair.Value);
        Dictionary<ItemTab, Button> tabs = drawer.Tabs.ToDictionary(pair => pair.Key, pair => pair.Value.Button);

        (TutorialStep Step, string Text, Entity Hand)[] hints =
        [
            (TutorialStep.PickRagdoll, "Pick the ragdoll.", OnItem(items[TutorialItem.Ragdoll])),
            (TutorialStep.PlaceLeft, "Tap the left half to add a green fighter.", OnField(layer, Side.Left)),
            (TutorialStep.PlaceRight, "Now tap the right half for a red one.", OnField(layer, Side.Right)),
            (TutorialStep.OpenMelee, "Open the melee weapons.", tabs[ItemTab.Stabbing].AddHand("Hand", Skin.HandAbove)),
            (TutorialStep.PickSword, "Pick the sword.", OnItem(items[TutorialItem.Sword])),
            (TutorialStep.PlaceSword, "Drop it next to the green fighter.", OnField(layer, Side.Left)),
            (TutorialStep.OpenRanged, "Open the ranged weapons.", tabs[ItemTab.Ranger].AddHand("Hand", Skin.HandAbove)),
            (TutorialStep.PickPistol, "Pick the pistol.", OnItem(items[TutorialItem.Pistol])),
            (TutorialStep.PlacePistol, "Drop it next to the red fighter.", OnField(layer, Side.Right)),
            (TutorialStep.Battle, "Press Battle and watch them go!", bar.Battle.AddHand("Hand", Skin.HandBelow, angle: 180)),
        ];
        // The hints are keyed by step, so a step listed twice above would throw here.
        return new Tutorial
        {
            Hints = hints.ToDictionary(hint => hint.Step,
                hint => layer.AddToast($"Hint {hint.Step}", hint.Text).Add(new Companion(hint.Hand)).Entity),
            btnChose = tabs,
            btnItem = items,
            btnBattle = bar.Battle,
            Guarded = [.. tabs.Values, .. drawer.Buttons.Values, bar.Battle, bar.Reset, bar.Clear[Side.Left], bar.Clear[Side.Right]],
        };
    }

    /// <summary>
    /// Only the immediate parent is asked for its ScrollList, so the button must be a direct child
    /// of the list.
    /// </summary>
    private static Entity OnItem(Button button) =>
        button.AddHand("Hand", Skin.HandAbove).Add(new ScrollIntoView(button.Entity.Parent!.Require<ScrollList>(), button)).Entity;

    /// <summary>
    /// A Forward of 1 puts the hand 200 left of the centre, and -1 puts it 200 to the right.
    /// </summary>
    private static Entity OnField(Widget layer, Side side) => layer.AddHand("Hand", Place.At(Anchor.Centre, -200 * side.Forward, 20, 64, 80));
}
