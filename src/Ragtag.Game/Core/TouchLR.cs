/*
 * Turns a press and release on this half into a placed item. OnPointerDown records place and time,
 * and OnPointerUp passes short taps that end off the UI to SpawnEquids. That asks the tutorial,
 * then the head count, then the purse, before SpawnEntities puts the item where the press began.
 */
namespace Ragtag.Game.Core;

/// <summary>One half of the field. A short tap on it places the selected item there, for that half's side.</summary>
public sealed class TouchLR : Component, IPointerTarget
{
    public required Side Side;
    public required Template effect_Spawn;
    public float maxDurationForTap = 0.4f;

    /// <summary>A tap below this height places on it, so that nothing is buried in the ground.</summary>
    public float LowestPlace = float.NegativeInfinity;

    private Vector2 mousePosition;
    private float touch0StartTime;

    public void OnPointerDown()
    {
        mousePosition = Stage.Camera.ToWorld(Stage.Input.Pointer);
        // With LowestPlace at 0, a press at y = -3 places at y = 0; the default of negative
        // infinity changes nothing.
        mousePosition.Y = MathF.Max(mousePosition.Y, LowestPlace);
        touch0StartTime = Stage.Clock.Time;
    }

    public void OnPointerUp()
    {
        if (!Stage.Ui.IsPointerOverUi && Stage.Clock.Time - touch0StartTime <= maxDurationForTap) SpawnEquids();
    }

    private void SpawnEquids()
    {
        GameController controller = GameController.Instance;
        // AllowsPlacing also advances the tutorial, so it is asked only once an item is known to
        // be selected.
        if (GameManager.Instance.Selected is not { } item || !controller.tutorial.AllowsPlacing(item.Tutorial, Side)) return;

        Team team = controller.Teams[Side];
        // A full side is turned away before Pay, so the tap costs no coins. Only fighters are held
        // to the limit.
        if (item.Role == ItemRole.Fighter && team.value >= GameController.FullSide) team.panelLimitHuman.Show();
        else if (Pay()) SpawnEntities(item);

        if (item.Gear is { } gear) GameManager.Instance.Events[Side].FireFind(gear);
    }

    private static bool Pay()
    {
        if (!RootManager.Instance.isCampaigns) return true;
        int price = GameManager.Instance.coinCurrent;
        if (GameData.Coin < price)
        {
            GameController.Instance.panelLimitCoin.Show();
            return false;
        }
        GameData.Coin -= price;
        GameController.Instance.UpdateCoin();
        return true;
    }

    private void SpawnEntities(Item item)
    {
        Entity placed = item.Templates[Side].Spawn(mousePosition);
        effect_Spawn.Announce(mousePosition);
        if (item.Role == ItemRole.Thing) GameController.Instance.AddObject(Side, placed);
        else GameController.Instance.Addpeople(Side, placed);
    }
}
