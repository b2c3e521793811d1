namespace Ragtag.Tests.Game;

public class BigBodyTests
{
    private readonly Playtest game = Playtest.Sandbox();

    [Theory]
    [InlineData("horse_L", "camel_R")]
    [InlineData("ele_L", "reindeer_R")]
    [InlineData("car_L", "ducati_R")]
    [InlineData("wolf_L", "saber_R")]
    [InlineData("reindeer_L", "TitanJason_Do_R")]
    [InlineData("TitanGmanToilet_Xanh_L", "TitanJason_Do_R")]

    // Whether two bikes meet on the frame with a physics step or the one without rests on a hair of their start.
    [InlineData("ducati_L", "ducati_R", 0)]
    [InlineData("ducati_L", "ducati_R", 0.2f)]
    [InlineData("ducati_L", "ducati_R", 0.3f)]
    [InlineData("ducati_L", "ducati_R", 0.7f)]
    public void Big_bodies_meet_face_to_face_and_fight_it_out(string left, string right, float offset = 0)
    {
        Entity[] fronts = [Bring(left, Side.Left), Bring(right, Side.Right, offset)];
        game.Press("Battle");

        (float closest, float widestSince) = (float.MaxValue, 0f);
        Assert.True(game.RunUntil(
            () =>
            {
                if (!fronts.All(front => front.Exists())) return game.Winner is not null;
                float gap = fronts[1].Position.X - fronts[0].Position.X;
                closest = MathF.Min(closest, gap);
                if (closest < 0.6f) widestSince = MathF.Max(widestSince, gap);
                return game.Winner is not null;
            },
            150));

        // They came up to each other, neither walked into the other, and they stayed face to face.
        Assert.InRange(closest, -0.4f, 0.6f);
        Assert.InRange(widestSince, closest, 0.6f);
    }

    [Fact]
    public void A_car_that_runs_up_to_another_drives_on_until_they_touch()
    {
        Entity front = Bring("car_L", Side.Left);
        PetManager car = front.Root.AllBelow<PetManager>().Single();
        DamePet hull = front.Root.AllBelow<DamePet>().Single();

        // Riderless, it stands still and deals no blows: whatever wears the running car down is their touching.
        PetManager parked = game.Place("car_R", 40).AllBelow<PetManager>().Single();
        game.Press("Battle");
        Assert.True(game.RunUntil(() => car.Pace >= 2 * car.speedMove, 5));

        // Park it where the runner's next look ahead, half a second on, finds it just short of its bumper.
        float gap = car.Pace * 0.5f + 0.25f;
        parked.parent.Position += new Vector2(front.Position.X + gap - parked.Bumper!.Position.X, 0);
        int health = hull.Healthy;
        game.Run(2);

        Assert.InRange(parked.Bumper.Position.X - front.Position.X, -0.4f, 0.1f);
        Assert.True(hull.Healthy < health);
    }

    /// <summary>Places it on its side, with a rider if it is a mount, and returns its front.</summary>
    private Entity Bring(string template, Side side, float offset = 0)
    {
        Entity root = game.Place(template, -20 * side.Forward + offset);
        if (root.AllBelow<GmanToilet>().SingleOrDefault() is { } titan) return titan.Bumper;

        PetManager pet = root.AllBelow<PetManager>().Single();
        if (pet.itemTypePet.IsMount)
        {
            CharacterController rider = game.Stand(side, 20);
            Assert.True(game.RunUntil(() => rider.Rides(pet), 6));
        }
        return pet.Bumper!;
    }
}
