/*
 * Tries out the big fighters in a sandbox game: balance, pace, bursts of fire, flight and death.
 * Place sets a titan on its side's half and lets it settle, Dummy supplies a fixed target, and
 * Press("Battle") sets them on each other. Travel and Spawned measure by running the game
 * themselves, so consecutive calls cover consecutive stretches of time and cannot be reordered.
 */
namespace Ragtag.Tests.Game;

public class TitanTests
{
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// The first four fighters in the table are passed over, so the order of the table decides who
    /// counts as a titan here. Sides alternate by index, which means that each titan is tried on
    /// one side.
    /// </summary>
    public static IEnumerable<object[]> Titans =>
        ItemTable.Data.Items.Where(item => item.Role == ItemRole.Fighter).Skip(4).Select((item, n) => new object[] { item.Handler, Sides.Both[n % 2] });

    [Theory]
    [MemberData(nameof(Titans))]
    public void A_titan_stays_upright_and_beats_ragdolls_before_and_behind_it(string handler, Side side)
    {
        Entity titan = Place(handler, side, 12);
        game.Stand(side.Other, 12);
        // The second ragdoll is moved to the titan's rear: for a titan on the left at -12, it goes
        // from 30 to -45.
        game.Stand(side.Other, 30).Entity.Position -= new Vector2(75 * side.Forward, 0);
        game.Press("Battle");

        // The height is asserted inside the condition, so a titan that topples for a moment fails
        // the test even if it goes on to win.
        game.RunUntil(
            () =>
            {
                Assert.InRange(titan.AimPoint().Y, 6, 45);
                return game.Winner is not null;
            },
            60);
        Assert.Equal(side, game.Winner);
    }

    /// <summary>
    /// The titan starts 12 above the ground and has five seconds to come down. It then covers 8 in
    /// two seconds and 16 in the next two, so its pace doubles from 4 to 8 a second.
    /// </summary>
    [Fact]
    public void A_walking_titan_sinks_to_the_ground_gathers_speed_and_stops_short_of_its_enemy()
    {
        Entity titan = game.Place("TitanGmanToilet_Xanh_L", -50, 12);
        CharacterController dummy = Dummy(30);
        game.Run(5);
        Assert.InRange(titan.Position.Y, 0, 0.1f);

        game.Press("Battle");
        game.Run(0.1f);
        Assert.Equal(8, Travel(titan, 2), 0.3f);
        Assert.Equal(16, Travel(titan, 2), 0.3f);
        // At 8 a second these eight seconds would carry it 64 further, from about -26 to beyond
        // the dummy at 30, so the distance below shows that it has stopped.
        game.Run(8);
        Assert.InRange(dummy.Body2.Position.X - titan.Position.X, 6, 18);

        // The run-up is over: it sets off after the next enemy at its first pace.
        dummy.Entity.Position += new Vector2(50, 0);
        // The condition runs the game too, by 0.01 seconds at each call, and ends the wait at the
        // first movement. The pace is then measured from the start of the new walk.
        Assert.True(game.RunUntil(() => Travel(titan, 0.01f) > 0, 3));
        Assert.Equal(4, Travel(titan, 1), 0.3f);
    }

    /// <summary>
    /// Damage equal to its health leaves the titan at zero and still counted. The next point fells
    /// it, and the one after must change nothing: the count ends at 0, not -1, and a single
    /// "Downfall" appears.
    /// </summary>
    [Fact]
    public void A_walking_titan_survives_at_zero_and_falls_once()
    {
        Entity root = Place("Titan_Jason", Side.Right, 20);
        GmanToilet titan = root.AllBelow<GmanToilet>().Single();
        titan.TakeDamage(titan.healthy);
        game.Run(0.1f);
        Assert.Equal(1, GameController.Instance.value_Right);

        titan.TakeDamage(1);
        titan.TakeDamage(1);
        game.Run(0.1f);
        Assert.False(root.Exists());
        Assert.Equal(0, GameController.Instance.value_Right);
        Assert.Single(game.Stage.Entities, entity => entity.Name == "Downfall");
    }

    [Fact]
    public void The_robot_fires_pairs_in_a_burst_and_then_cools()
    {
        // Held at a distance: a point-blank shot would be gone within the frame, uncounted.
        Place("Titan_Xam", Side.Left, 10).Require<CharacterController>().Body3.rb.Freeze = Freeze.All;
        Dummy(14);
        game.Press("Battle");

        // The four calls follow on from each other: silence to 1.9 seconds, a burst of 12 or 13
        // pairs to 8.3, a pause to 14.3, and then fire again.
        Assert.Equal(0, Spawned("slug", 1.9f));
        Assert.InRange(Spawned("slug", 6.4f), 24, 26);
        Assert.Equal(0, Spawned("slug", 6));
        Assert.NotEqual(0, Spawned("slug", 2));
    }

    [Theory]
    [InlineData("Titan_Xam", "slug")]
    [InlineData("Mutan_Xam", "Spout")]
    [InlineData("Titan_Cameraman", "comet")]
    public void A_dead_titan_neither_fires_nor_flies(string handler, string shot)
    {
        CharacterController titan = Place(handler, Side.Left, 8).Require<CharacterController>();
        Dummy(8);
        game.Press("Battle");
        Assert.NotEqual(0, Spawned(shot, 5.5f));

        titan.Head.Dead();
        // Shots already in the air at its death are in the first snapshot that Spawned takes, so
        // they do not count against it.
        Assert.Equal(0, Spawned(shot, 3.5f));
        Assert.InRange(titan.Body2.Position.Y, 0, 8);
    }

    [Fact]
    public void A_titan_in_the_air_and_its_enemy_keep_each_other_in_sight()
    {
        CharacterController titan = Place("Titan_Speaker", Side.Right, 40).Require<CharacterController>();
        CharacterController enemy = game.Stand(Side.Left, 40, body: 1);
        // Measured before the battle starts, so the rise below is counted from its standing
        // height.
        float standing = titan.Body3.Position.Y;
        game.Press("Battle");
        game.Run(2);

        Assert.InRange(titan.Body3.Position.Y - standing, 4, 20);
        Assert.False(titan.isDected || enemy.isDected);
        game.Run(0.1f);
        Assert.All(titan.body, part => Assert.Equal(2, part.rb.GravityScale));
    }

    /// <summary>
    /// The distance is measured from the centre towards the side's own end, so 12 puts a left titan
    /// at -12. The 1.2 seconds let it settle before a test measures anything.
    /// </summary>
    private Entity Place(string handler, Side side, float fromCentre)
    {
        Entity titan = game.Place(ItemTable.Data[handler].Templates[side].Name, -side.Forward * fromCentre);
        game.Run(1.2f);
        return titan;
    }

    /// <summary>An enemy on the right that neither moves nor dies.</summary>
    private CharacterController Dummy(float x)
    {
        CharacterController dummy = game.Stand(Side.Right, x);
        dummy.Head.TakeDamage_Armor(1_000_000);
        // With each part frozen, the target stays put under fire, and distances to it change on
        // its side only when a test moves its entity.
        foreach (Blance part in dummy.body) part.rb.Freeze = Freeze.All;
        return dummy;
    }

    /// <summary>
    /// The result is signed: movement to the right is positive, to the left negative.
    /// </summary>
    private float Travel(Entity titan, float seconds)
    {
        float from = titan.Position.X;
        game.Run(seconds);
        return titan.Position.X - from;
    }

    /// <summary>
    /// Counts new objects by identity: two there at the start and five seen in all make three.
    /// Looking after each frame catches a shot that is gone before the time is up, but not one that
    /// comes and goes within a frame.
    /// </summary>
    private int Spawned(string name, float seconds)
    {
        HashSet<Entity> seen = [.. game.Stage.Entities.Where(entity => entity.Name == name)];
        int before = seen.Count;
        for (int frame = Clock.FramesIn(seconds); frame > 0; frame--)
        {
            game.RunFrames(1);
            seen.UnionWith(game.Stage.Entities.Where(entity => entity.Name == name));
        }
        return seen.Count - before;
    }
}
