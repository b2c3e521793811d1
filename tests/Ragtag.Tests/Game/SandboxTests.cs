/*
 * Drives the sandbox scene as a player would, with presses, taps, drags, wheel and fingers, and
 * checks placing, limits, battle, camera, stored settings and clean-up. Input passes through
 * Playtest to the stage, and results are read back from the GameController and GameManager
 * singletons or from the camera. Those need a frame or more to catch up, hence the RunFrames calls
 * between an action and its assert.
 */
namespace Ragtag.Tests.Game;

public class SandboxTests
{
    private readonly Playtest game = Playtest.Sandbox();

    private static GameController Controller => GameController.Instance;

    [Fact]
    public void The_sandbox_opens_on_the_ragdoll_and_a_second_press_deselects_it()
    {
        Assert.Equal("Ragdoll_Xam", GameManager.Instance.Selected?.Handler);
        game.Press("Android_Xam");
        // The second press clears the choice, so the tap places nothing, yet coinCurrent keeps the
        // price of the item last chosen.
        game.Press("Android_Xam");
        game.TapField(new Vector2(-20, 5));
        Assert.Equal(0, Controller.value_Left);
        Assert.Equal(ItemTable.Data["Android_Xam"].Price, GameManager.Instance.coinCurrent);
    }

    [Fact]
    public void A_short_press_places_where_it_began_and_a_long_one_places_nothing()
    {
        // 41 frames is already too long to count as a tap, while the 38 below still pass as one.
        game.Drag(new Vector2(500, 300), new Vector2(800, 300), frames: 41);
        Assert.Equal(0, Controller.value_Left + Controller.value_Right);

        Vector2 start = game.Stage.Camera.ToScreen(new Vector2(-10, 20));
        game.Drag(start, start + new Vector2(300, 0), frames: 38);
        // The fighter stands at -10, where the press began, although the pointer ended 300 pixels
        // to the right.
        Assert.Equal(-10, Assert.Single(Controller.Teams[Side.Left].listObject).Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_full_side_refuses_fighters_and_the_campaign_refuses_what_cannot_be_paid()
    {
        // Sixteen taps against a limit of 15, so the last must be refused and raise the panel.
        for (int n = 0; n < 16; n++) game.TapField(new Vector2(-20 - n, 5));
        Assert.Equal(15, Controller.value_Left);
        Assert.True(Controller.Teams[Side.Left].panelLimitHuman.IsActive);

        RootManager.Instance.isCampaigns = true;
        // The purse holds one price plus 50. The first tap buys a fighter and leaves 50, which
        // does not pay for the second.
        GameData.Coin = GameManager.Instance.coinCurrent + 50;
        game.TapField(new Vector2(20, 5));
        game.TapField(new Vector2(20, 5));
        Assert.Equal((1, 50, true), (Controller.value_Right, GameData.Coin, Controller.panelLimitCoin.IsActive));
    }

    [Fact]
    public void A_battle_needs_both_sides_ends_when_one_is_gone_and_a_reset_clears_the_field()
    {
        game.Place("Ragdoll_Xanh_L", -20);
        game.Press("Battle");
        // With Right still empty the press must do nothing.
        Assert.False(GameManager.Instance.isBattle);

        game.Place("Ragdoll_Do_R", 20);
        game.Press("Battle");
        Controller.RemoveObject(Side.Left);
        game.RunFrames(1);
        Assert.Equal(Side.Right, game.Winner);
        // Taking one more from an empty side must leave the count at zero, not at -1.
        GameController.minus(Side.Left);
        Assert.Equal(0, Controller.value_Left);

        // The hint points at a way to start over that is in sight: the result's own button, and the bar's once it is closed.
        Entity result = Controller.Teams[Side.Right].panelWin;
        // Single also makes sure that just one hint is showing at a time.
        Entity Hand() => Assert.Single(game.Stage.Entities, entity => entity is { Name: "Hand", IsActive: true });
        game.RunFrames(1);
        Assert.Contains(Hand(), result.Subtree());
        game.Press("Close");
        game.RunFrames(1);
        Assert.DoesNotContain(Hand(), result.Subtree());

        GameManager.Instance.panelGame.Btn_Reset();
        game.RunFrames(4);
        Assert.Equal((0, null), (Controller.value_Right, game.Winner));
        Assert.Empty(game.Stage.Physics.Bodies);
    }

    [Fact]
    public void The_camera_follows_a_drag_zooms_about_the_pointer_or_two_fingers_and_stays_in_bounds()
    {
        Camera camera = game.Stage.Camera;
        Vector2 grabbed = camera.ToWorld(new Vector2(600, 300));
        game.Drag(new Vector2(600, 300), new Vector2(700, 340));
        game.Send(InputKind.Wheel, default, amount: 1);
        // The world point grabbed at the start must still be under the pointer after both the drag
        // and the zoom.
        Assert.InRange(Vector2.Distance(grabbed, camera.ToWorld(new Vector2(700, 340))), 0, 0.01f);

        float before = camera.HalfHeight;
        game.Stage.Input.Push(new InputEvent(InputKind.TouchDown, new Vector2(500, 300), Finger: 1));
        game.Stage.Input.Push(new InputEvent(InputKind.TouchDown, new Vector2(600, 300), Finger: 2));
        // The fingers go from 100 to 200 pixels apart, so the view shows half the height it did.
        game.Stage.Input.Push(new InputEvent(InputKind.TouchMoved, new Vector2(700, 300), Finger: 2));
        game.RunFrames(4);
        Assert.Equal(before / 2, camera.HalfHeight, tolerance: 0.01f);

        // Twelve steps outwards are more than the field allows, so the view must stop at its width
        // and left edge.
        for (int n = 0; n < 12; n++) game.Send(InputKind.Wheel, default, amount: -1);
        Assert.Equal(Field.View.Width, camera.View.Width, tolerance: 0.1f);
        Assert.Equal(Field.View.Min.X, camera.View.Min.X, tolerance: 0.1f);
    }

    [Fact]
    public void The_view_glides_the_floor_down_while_the_drawer_is_closed_unless_the_player_moves_it()
    {
        Camera camera = game.Stage.Camera;
        // The share of the view that lies below the floor at Y 0: with a bottom of -10 and a
        // height of 40 it is 0.25.
        float Floor() => -camera.View.Min.Y / camera.View.Height;
        Assert.Equal(CameraController.FloorOverPanel, Floor(), tolerance: 0.001f);

        game.Press("Close drawer");
        game.Run(0.1f);
        // Being strictly between the two ends after 0.1 seconds shows a glide and not a jump.
        Assert.InRange(Floor(), CameraController.FloorOverEdge + 0.01f, CameraController.FloorOverPanel - 0.01f);
        game.Run(0.4f);
        Assert.Equal(CameraController.FloorOverEdge, Floor(), tolerance: 0.001f);
        game.Press("Open drawer");
        game.Run(0.5f);
        Assert.Equal(CameraController.FloorOverPanel, Floor(), tolerance: 0.001f);

        game.Press("Close drawer");
        game.Run(0.1f);
        // A drag in the middle of the glide must end it, so the camera may not move at all
        // afterwards.
        game.Drag(new Vector2(600, 300), new Vector2(600, 340));
        Vector2 dragged = camera.Position;
        game.Run(0.5f);
        Assert.Equal(dragged, camera.Position);
    }

    [Theory]
    [InlineData(500, 700)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_resized_window_keeps_the_field_in_view_and_the_first_shape_brings_back_the_first_view(int width, int height)
    {
        Camera camera = game.Stage.Camera;
        // The drag makes this a view the player has chosen, which the resizes then have to
        // respect.
        game.Drag(new Vector2(600, 300), new Vector2(640, 300));
        Rect before = camera.View;

        // A tall window may have to give up some of each side, for the field is not tall enough for the whole stretch.
        Resize(width, height);
        // The part that must stay visible has the old centre and height but the smaller of both
        // widths: 160 before and 100 now means 100.
        Rect kept = Rect.Around(before.Centre, new Vector2(MathF.Min(before.Width, camera.View.Width), before.Height));
        Assert.True(Holds(camera.View, kept), $"{kept} went out of {camera.View}");
        Assert.True(Holds(Field.View, camera.View), $"{camera.View} left the field");

        Resize(1280, 720);
        AssertNear(before.Min, camera.View.Min);
        AssertNear(before.Max, camera.View.Max);

        // A drag in the tall window makes the view it shows the one asked for; the floor and the fighters still stay in sight.
        Resize(width, height);
        game.Drag(new Vector2(200, 300), new Vector2(240, 300));
        Resize(1280, 720);
        Assert.True(Holds(camera.View, new Rect(camera.View.Min.X, 0, camera.View.Width, 10)), $"The floor left {camera.View}");

        void Resize(int x, int y)
        {
            camera.ScreenSize = new Vector2(x, y);
            game.RunFrames(1);
        }
        // If joining inner to outer leaves outer unchanged, inner lies within it. The margin of
        // 0.01 absorbs rounding.
        static bool Holds(Rect outer, Rect inner) => outer.Inset(-0.01f).Union(inner) == outer.Inset(-0.01f);
        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
    }

    [Fact]
    public void A_battle_that_has_been_left_is_not_kept_in_memory()
    {
        // The fight runs in a function of its own so that no local of the test still refers to the
        // fighter when the collector runs. The game outlives it, so a reference kept there would
        // show.
        WeakReference FightAndLeave()
        {
            var fighter = new WeakReference(game.Stand(Side.Left, 4));
            game.Stand(Side.Right, 4);
            game.Press("Battle");
            game.Run(3);
            game.Open(SceneNames.Home);
            return fighter;
        }
        WeakReference left = FightAndLeave();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    [Fact]
    public void Stored_values_keep_their_keys_and_defaults()
    {
        Assert.True(GameData.Sound);
        // Nothing stored reads as sound on, and a 2 under this exact key as off. A changed key
        // would lose what players have saved.
        game.Stage.Store.Set($"Sound_none_{game.Stage.Settings.ApplicationId}", 2);
        Assert.False(GameData.Sound);
    }

    [Fact]
    public void A_second_single_instance_destroys_itself_but_one_that_was_looked_up_early_does_not()
    {
        // The sandbox already has a RootManager, so this second one must go.
        Entity twin = new Entity("Twin").Add(new RootManager()).Entity;
        // Instance is looked up while the object is still being spawned, before it has run a
        // frame. That early lookup must not make it take itself for a duplicate.
        Entity early = new Template("Early", root => root.Add(new Lonely())).Spawn(root => Assert.Equal(root, Lonely.Instance.Entity));
        Entity late = new Entity("Late").Add(new Lonely()).Entity;
        game.RunFrames(1);
        Assert.Equal((false, true, false), (twin.Exists(), early.Exists(), late.Exists()));
        Assert.True(RootManager.Instance.IsLive());
    }

    /// <summary>
    /// A type private to this test, so no instance can exist beforehand.
    /// </summary>
    private sealed class Lonely : SingletonMonoBehavior<Lonely>;
}
