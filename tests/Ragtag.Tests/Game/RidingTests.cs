/*
 * Covers mounts and their riders: getting on, being carried, turning together, wearing down, and
 * what becomes of one when the other dies. A fighter boards by itself once a mount of its side
 * stands near, so tests place the mount and the fighter and give them time before pressing Battle.
 * Place digs out the PetManager, which may sit below the object that was placed. Distances are
 * multiplied by side.Forward so that the same numbers hold for both sides.
 */
namespace Ragtag.Tests.Game;

public class RidingTests
{
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// Pairs each mount with the four plain bodies. The side follows from body plus name length, so
    /// with a length of 5 the bodies 0 to 3 give sides 1, 0, 1, 0, and a mount is tried on both.
    /// </summary>
    public static IEnumerable<object[]> Rides =>
        from item in ItemTable.Data.Items
        where item.Gear == GearKind.Pet
        from body in Enumerable.Range(0, 4)
        select new object[] { item.Templates[Sides.Both[(body + item.Handler.Length) % 2]].Name, body };

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_fighter_walks_to_a_mount_is_carried_to_the_enemy_and_fights_on_when_it_dies(string template, int body)
    {
        Side side = ItemTable.Data.Find(template).Side;
        // The rider starts 8 behind the mount, so it has to walk there.
        CharacterController rider = game.Stand(side, 28, body);
        PetManager mount = Place(template, -20 * side.Forward);
        Assert.True(game.RunUntil(() => rider.Rides(mount), 6));
        CharacterController enemy = game.Stand(side.Other, 20, body: 1);
        float health = enemy.Health();
        game.Press("Battle");

        Assert.True(game.RunUntil(() => enemy.Health() < health, 10));
        // The body must sit on the seat almost exactly, and the head 3.4 to 4 above it, so the
        // rider is neither slipping off nor bent over.
        Assert.InRange(Vector2.Distance(rider.Body3.Position, mount.parent2!.Position), 0, 0.05f);
        Assert.InRange(rider.Head.Position.Y - rider.Body3.Position.Y, 3.4f, 4);

        // Pushing the enemy 30 further away gives the rider ground to cover on foot, which the
        // last assert measures.
        enemy.Entity.Position += new Vector2(30 * side.Forward, 0);
        mount.DestroyMachine();
        game.Run(2);
        // Measuring starts after two seconds, so that the fall and getting up don't pass for
        // walking.
        float x = rider.Body3.Position.X;
        game.Run(1.5f);
        Assert.False(mount.Exists());
        Assert.InRange(rider.Head.Position.Y, 7, 9.5f);
        Assert.True((rider.Body3.Position.X - x) * side.Forward > 1);
    }

    [Theory]
    [InlineData("horse_L")]
    [InlineData("ducati_R")]
    [InlineData("car_L")]
    public void Mount_and_rider_turn_together_on_an_enemy_behind_them(string template)
    {
        Side side = ItemTable.Data.Find(template).Side;
        PetManager mount = Place(template, -20 * side.Forward);
        CharacterController rider = game.Stand(side);
        // The enemy lands 60 behind the mount, at 80 on the pair's own side.
        game.Stand(side.Other).Entity.Position -= new Vector2(100 * side.Forward, 0);
        game.Run(1.5f);
        game.Press("Battle");
        game.Run(2.5f);

        int back = -side.Forward;
        Assert.Equal((back, back), (mount.bone2.Pose.Handedness, rider.Head.Entity.Pose.Handedness));
        // The pair began at 20 on its own side, so for Left the body must now be left of -23.
        Assert.True((rider.Body3.Position.X + 20 * side.Forward) * back > 3);
        // The leg must point forward in the new direction too, which catches a rider whose head
        // alone was turned.
        Assert.InRange((rider.LowerLegRight.Position.X - rider.Body3.Position.X) * back, 0.3f, 3);
    }

    [Fact]
    public void The_car_takes_two_and_both_outlive_it()
    {
        PetManager car = Place("car_L", -20);
        int health = car.Healthy;
        CharacterController[] fighters = [game.Stand(Side.Left), game.Stand(Side.Left), game.Stand(Side.Left)];
        // The seats fill in order of arrival, and the third fighter finds none and stays without a
        // parent.
        Assert.Equal([car.parent2, car.parent3, null], fighters.Select(fighter => fighter.Entity.Parent));
        Assert.Equal(health, car.Healthy);

        // Losing it before the battle must not start theirs.
        game.Stand(Side.Right);
        car.DestroyMachine();
        game.Run(2);
        Assert.Equal(3, GameController.Instance.value_Left);
        // Standing within 4 of where they were put shows that no battle has begun for them.
        Assert.All(fighters, fighter => Assert.InRange(fighter.Body3.Position.X, -24, -16));
    }

    [Fact]
    public void A_mount_drops_its_dead_rider_and_dies_once_the_corpse_is_gone()
    {
        PetManager horse = Place("horse_L", -60);
        CharacterController rider = game.Stand(Side.Left, 60);
        game.Stand(Side.Right, 60);
        game.Press("Battle");
        game.Run(2);

        rider.Head.Dead();
        // Just before four seconds the corpse lies on the ground while the horse still lives. Left
        // loses within the next two, which needs the horse to be gone as well.
        game.Run(3.9f);
        Assert.InRange(rider.Head.Position.Y, 0, 2.5f);
        Assert.False(horse.isDie);
        Assert.True(game.RunUntil(() => game.Winner == Side.Right, 2));
    }

    [Theory]
    [InlineData("car_L", true)]
    [InlineData("car_L", false)]
    [InlineData("ele_R", true)]
    [InlineData("ele_R", false)]
    public void A_car_or_an_elephant_is_worn_down_by_enemies_dying_or_not(string template, bool alive)
    {
        Side side = ItemTable.Data.Find(template).Side;
        PetManager mount = Place(template, -12 * side.Forward);
        // The part that takes the damage is looked up from the root, and Single fails if there is
        // more than one.
        DamePet hull = mount.Entity.Root.AllBelow<DamePet>().Single();
        game.Stand(side, 28);
        // This second enemy, far off at 80, keeps its side from being empty when the nearer one is
        // killed below.
        game.Stand(side.Other, 80);

        // Armed, so that it deals no blows of its own, dead or alive.
        CharacterController enemy = game.Stand(side.Other, 40);
        game.Give(enemy, "Rang_Cross");
        game.Press("Battle");
        if (!alive) enemy.Head.Dead();
        // Shifts the whole fighter until its body is level with the mount in X and 6 higher, so it
        // drops on top.
        enemy.Entity.Position += new Vector2(mount.parent.Position.X - enemy.Body3.Position.X, 6);
        int health = hull.Healthy;
        game.Run(1);
        Assert.True(hull.Healthy < health);
        // It must end up resting on the mount, not sunk into it or flung away.
        Assert.InRange(enemy.Body3.Position.Y, 6, 30);
    }

    [Fact]
    public void A_riderless_mount_stays_put_carries_no_enemy_and_falls_to_fists()
    {
        PetManager horse = Place("horse_R", 6);
        CharacterController enemy = game.Stand(Side.Left, 6);
        game.Press("Battle");

        // The horse is the whole of the right side, so a win for Left means it was beaten down.
        Assert.True(game.RunUntil(() => game.Winner == Side.Left, 90));
        Assert.False(enemy.isPetMounts);
        Assert.Equal(0, horse.a);
    }

    [Fact]
    public void A_motorbike_that_runs_into_a_fighter_backs_off_for_a_fresh_run_up()
    {
        PetManager bike = Place("ducati_L", -20);
        CharacterController rider = game.Stand(Side.Left);
        Assert.True(game.RunUntil(() => rider.Rides(bike), 6));
        game.Stand(Side.Right, 10);
        game.Press("Battle");

        // A negative Pace is the retreat, and the positive one after it the new run-up.
        Assert.True(game.RunUntil(() => bike.Pace < 0, 10));
        Assert.True(game.RunUntil(() => bike.Pace > 0, 3));
    }

    // It would back off a living fighter there.
    [Fact]
    public void A_motorbike_runs_on_into_a_corpse()
    {
        PetManager bike = Place("ducati_L", -20);
        CharacterController rider = game.Stand(Side.Left);
        Assert.True(game.RunUntil(() => rider.Rides(bike), 6));
        CharacterController enemy = game.Stand(Side.Right, 10);
        game.Press("Battle");
        // Waits until the bike is 8.5 short of the enemy, so that the enemy dies just before the
        // impact.
        Assert.True(game.RunUntil(() => bike.parent.Position.X > enemy.Body3.Position.X - 8.5f, 10));
        enemy.Head.Dead();
        float x = bike.parent.Position.X;

        // False here means that two full seconds passed without a retreat.
        Assert.False(game.RunUntil(() => bike.Pace < 0, 2));
        Assert.True(bike.parent.Position.X - x > 3);
    }

    [Fact]
    public void Clearing_a_side_uncounts_rider_and_mount_once_each()
    {
        Place("ele_L", -20);
        Assert.True(game.Stand(Side.Left).isPetMounts);
        GameController.Instance.RemoveObject(Side.Left);
        game.Run(0.2f);
        // The newcomer must be the only one counted; a rider or mount left in the count would make
        // it 2 or more.
        game.Stand(Side.Left);
        Assert.Equal(1, GameController.Instance.value_Left);
        Assert.Equal(1, GameController.Instance.numCharacter);
    }

    private PetManager Place(string template, float x) => game.Place(template, x).AllBelow<PetManager>().Single();
}
