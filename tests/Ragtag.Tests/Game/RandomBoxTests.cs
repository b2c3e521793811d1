/*
 * Checks whom the random box serves, and when, by pressing it after set waits and comparing the
 * head counts of both sides.
 */
namespace Ragtag.Tests.Game;

public class RandomBoxTests
{
    private readonly Playtest game = Playtest.Sandbox();

    private static (int, int) Counts => (GameController.Instance.value_Left, GameController.Instance.value_Right);

    [Fact]
    public void The_sides_take_turns_and_the_box_cools_down_in_between()
    {
        Assert.Equal((1, 0), PressAfter(0));
        // Three seconds is too soon. The refused press does not restart the wait, since 0.4 more
        // is enough.
        Assert.Equal((1, 0), PressAfter(3));
        Assert.Equal((1, 1), PressAfter(0.4f));
        Assert.Equal((2, 1), PressAfter(3.4f));
        game.Run(1);
        Assert.Contains(game.Stage.FindAll<CharacterController>(), fighter => fighter.isWeapon && fighter.isArmor);
    }

    [Fact]
    public void A_full_side_is_passed_over_until_both_are_full()
    {
        Fill(Side.Left, 15);
        Fill(Side.Right, 13);
        // Left would come first but is full at 15, so Right goes from 13 to 14.
        Assert.Equal((15, 14), PressAfter(0));
        Assert.Equal((15, 15), PressAfter(3.4f));
        Assert.Equal((15, 15), PressAfter(3.4f));
        Assert.Equal([true, false], Sides.Both.Select(side => GameController.Instance.Teams[side].panelLimitHuman.IsActive));
    }

    private static void Fill(Side side, int count)
    {
        // Spacing them one apart beyond 60 keeps them off each other's spot.
        for (int n = 0; n < count; n++)
            GameController.Instance.Addpeople(side, ItemTable.Data["Bone_Xam"].Templates[side].Spawn(new Vector2(-side.Forward * (60 + n), 0)));
    }

    private (int, int) PressAfter(float seconds)
    {
        game.Run(seconds);
        game.Press("Random box");
        return Counts;
    }
}
