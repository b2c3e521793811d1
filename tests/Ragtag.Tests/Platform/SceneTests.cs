/*
 * Checks the life of entities and components, timers and routines, scene loads, the clock, the
 * geometry of parents and children, and animation clips. Most tests write events into the shared
 * list Heard and compare the whole sequence, so an extra or missing event fails as well as a wrong
 * order. Some effects are immediate and others wait for a frame, which is why the calls to Run
 * stand exactly where they do.
 */
namespace Ragtag.Tests.Platform;

public class SceneTests : BareStage
{
    [Fact]
    public void A_component_is_created_once_shown_each_time_and_removed_at_the_end_of_the_frame()
    {
        Entity entity = new Template("Thing", thing => thing.Add(new Witness(Heard))).Spawn(Vector2.Zero);
        entity.Tag = "Mine";
        Assert.Equal(["created", "shown"], Heard);

        Run(1);
        entity.Hide();
        // Hiding takes the entity out of the tag search at once, without waiting for a frame.
        Assert.Null(Stage.Tags.FindFirst("Mine"));
        entity.Show();
        entity.Destroy();
        // Destroy waits for the end of the frame, so until then the entity still exists.
        Assert.True(entity.Exists());

        Run(1);
        Assert.False(entity.Exists());
        Assert.Null(Stage.Tags.FindFirst("Mine"));
        // Showing it again brings a second "shown" but no second "created" or "start", and it is
        // hidden before it is destroyed.
        Assert.Equal(["created", "shown", "start", "hidden", "shown", "hidden", "destroyed"], Heard);
    }

    [Fact]
    public void Timers_run_in_order_unmerged_and_outlast_hiding_while_routines_do_not()
    {
        // This Witness gets a list of its own, which keeps its created and shown out of Heard.
        Witness owner = new Entity("Owner").Add(new Witness([]));
        // The steps never end by themselves. Hiding the owner after one frame stops them at step
        // 1, while its timers go on.
        IEnumerable<Wait> Steps()
        {
            for (int n = 0; ; n++)
            {
                Heard.Add($"step {n}");
                yield return Wait.Seconds(0.001f);
            }
        }
        owner.Every(0.02f, 0.02f, () => Heard.Add("a"));
        owner.Every(0.02f, 0.02f, () => Heard.Add("a"));
        owner.After(0.04f, () => Heard.Add("b"));
        owner.After(0.05f, owner.CancelTimers);
        owner.Run(Steps());

        Run(1);
        owner.Entity.Hide();
        Run(20);
        // Both equal timers fire at 0.02 and 0.04 seconds, and "b" comes after them at 0.04.
        // Cancelling at 0.05 stops the repeats, though the run goes on to about 0.2.
        Assert.Equal(["step 0", "step 1", "a", "a", "a", "a", "b"], Heard);
    }

    [Fact]
    public void A_fault_is_reported_with_its_object_and_the_frame_goes_on()
    {
        Witness culprit = new Entity("Culprit").Add(new Witness([]));
        culprit.After(0, () => throw new InvalidOperationException("Oops"));
        Run(1, expectFaults: true);

        Assert.StartsWith("Culprit: System.InvalidOperationException: Oops", Assert.Single(Faults));
        // The owner still got its step in the frame in which its timer threw.
        Assert.Equal(1, culprit.Steps);
    }

    [Fact]
    public void Only_kept_objects_outlive_a_scene_load()
    {
        // The mark is on the parent while the variable holds the child, so this shows that a kept
        // object keeps what is below it.
        Entity kept = new Entity("Kept") { IsKeptAcrossScenes = true }.AddChild("Child");
        var other = new Entity("Other");
        Stage.LoadScene("Empty");
        Run(1);
        Assert.Equal((true, false), (kept.IsLive(), other.Exists()));
    }

    [Fact]
    public void Held_or_paused_time_stands_and_a_slow_machine_piles_up_no_frames()
    {
        Stage.AfterRealTime(0.05f, () => Heard.Add("real"));
        Stage.Clock.Hold();
        Run(5);
        Stage.Clock.Release();
        Stage.SetPaused(true);
        Stage.Advance(1);
        // Neither the five frames under Hold nor the second advanced while paused moved the clock,
        // yet the timer on real time has fired.
        Assert.Equal(0, Stage.Clock.Frame);
        Assert.Equal(["real"], Heard);

        Stage.SetPaused(false);
        Stage.Advance(60);
        // A minute is handed over in one go and ten frames are run; the rest is dropped.
        Assert.Equal(10, Stage.Clock.Frame);
    }

    /// <summary>
    /// The child at (12, 1) goes to (8, 1) either way. Its right vector differs: mirroring negates
    /// the angle, from 30 to -30, while the half turn points it back at 150.
    /// </summary>
    [Fact]
    public void Mirroring_moves_children_but_only_a_half_turn_reverses_the_right_vector()
    {
        var parent = new Entity("Parent") { Position = new Vector2(10, 0) };
        Entity child = parent.AddChild("Child", new Vector2(2, 1));
        child.LocalAngle = 30;

        parent.Mirror(-1);
        AssertNear(new Vector2(8, 1), child.Position);
        AssertNear(Angles.Direction(-30), child.Right);

        parent.Mirror(1);
        parent.IsTurnedAboutY = true;
        AssertNear(new Vector2(8, 1), child.Position);
        AssertNear(Angles.Direction(150), child.Right);

        // The new parent is turned, scaled and mirrored, so the child's local values must be
        // worked out afresh to leave its place and direction in the world as they were.
        child.SetParent(new Entity("Other") { Angle = 90, LocalScale = new Vector2(-2, 2) });
        AssertNear(new Vector2(8, 1), child.Position);
        AssertNear(Angles.Direction(150), child.Right);
        AssertNear(new Vector2(-1, 1), child.Pose.Scale);
    }

    [Fact]
    public void Clips_blend_keys_raise_events_once_a_cycle_and_restore_the_setup_pose()
    {
        var bone = new Entity("Bone") { LocalAngle = 10 };
        Skeleton skeleton = bone.Add(new Skeleton());
        skeleton.Add("swing", 1).Turn(bone, (0, 0), (1, 90)).Raise(0.25f, "strike");
        skeleton.Add("rest", 1);
        skeleton.EventRaised += Heard.Add;

        skeleton.Play("swing", loop: true);
        Run(150);
        // After 1.5 seconds the looped clip is halfway through its second cycle: 45 from the keys,
        // added to the bone's own 10. The event at 0.25 has been passed twice.
        Assert.Equal(55, bone.Angle, tolerance: 0.1f);
        Assert.Equal(["strike", "strike"], Heard);

        skeleton.Play("rest", loop: false);
        Run(20);
        // The clip "rest" has no keys for the bone, so the bone must go back to exactly its
        // starting angle.
        Assert.Equal(10, bone.Angle);
    }
}
