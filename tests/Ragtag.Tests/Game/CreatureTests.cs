/*
 * Sets creatures against fighters and each other in a sandbox battle, and checks how they
 * approach, turn, bite, burn, fly and fall. Place puts a creature down and lets half a second pass
 * before a test goes on. Some tests then press Battle and wait for an outcome, while others show
 * the creature's fire or bite effect themselves, so that the damage can be measured without any
 * walking. Positions are multiplied by the side's Forward, so the same test serves both sides
 * mirrored.
 */
namespace Ragtag.Tests.Game;

public class CreatureTests
{
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// Taken from the item table, so a new creature in the pet tab is tested on both sides without
    /// a change here.
    /// </summary>
    public static IEnumerable<object[]> Creatures =>
        from item in ItemTable.Data.Items
        where item is { Tab: ItemTab.Pet, Gear: null }
        from side in Sides.Both
        select new object[] { item.Templates[side].Name };

    [Theory]
    [MemberData(nameof(Creatures))]
    public void A_creature_closes_in_on_a_ragdoll_and_hurts_it_and_the_battle_ends(string template)
    {
        Side side = ItemTable.Data.Find(template).Side;
        Place(template, -20 * side.Forward);
        CharacterController prey = game.Stand(side.Other);
        float health = prey.Health();
        game.Press("Battle");

        Assert.True(game.RunUntil(() => game.Winner is not null, 40));
        Assert.True(prey.Health() < health);
    }

    [Fact]
    public void Walking_ticks_add_up_until_the_enemy_is_in_range()
    {
        PetManager dragon = Place("dragon_L", -40);
        Place("horse_R", 40);
        game.Press("Battle");

        // The first tick only finds out which way to go.
        game.Run(2);
        Assert.Equal(-40, dragon.parent.Position.X, 0.01f);
        game.Run(4.1f);
        // The pace grows from tick to tick: two seconds at speedMove and two at twice that make 2
        // + 4 times speedMove. The tolerance covers the extra tenth of a second.
        Assert.Equal(-40 + 2 * dragon.speedMove + 4 * dragon.speedMove, dragon.parent.Position.X, 0.5f);
        Assert.True(game.RunUntil(() => dragon.effect_Fire!.IsActive, 10));
        Assert.Equal(0, dragon.Pace);
    }

    [Theory]
    [InlineData("wolf_L")]
    [InlineData("toiletRagdoll_R")]
    [InlineData("kingkong_R")]
    public void A_creature_turns_on_an_enemy_behind_it(string template)
    {
        Side side = ItemTable.Data.Find(template).Side;
        PetManager creature = Place(template, -10 * side.Forward);
        CharacterController prey = game.Stand(side.Other);
        float health = prey.Health();
        // Carries the creature forward past its prey after both have been placed, so the enemy is
        // now at its back.
        creature.parent.Position = new Vector2(45 * side.Forward, 0);
        game.Press("Battle");

        Assert.True(game.RunUntil(() => prey.Health() < health, 10));
        // Handedness opposite to the side's forward direction shows that it really turned round,
        // not that it hurt the prey backwards.
        Assert.Equal(-side.Forward, creature.bone2.Pose.Handedness);
    }

    [Fact]
    public void A_flinch_in_the_middle_of_a_bite_does_not_leave_a_wolf_running_for_ever()
    {
        PetManager wolf = Place("wolf_L", -4);
        PetManager horse = Place("horse_R", 3);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => wolf.effect_Fire!.IsActive, 5));

        // The blow lands while the bite is showing. The horse is then moved out of reach, so the
        // wolf has to run again and must still be able to stop and bite.
        wolf.TakeDamage(1);
        horse.parent.Position += new Vector2(20, 0);
        game.Run(1.5f);
        Assert.True(wolf.Pace > 0);
        Assert.True(game.RunUntil(() => wolf.effect_Fire!.IsActive, 8));
    }

    [Fact]
    public void A_tiger_that_lands_on_its_enemy_gets_off_again()
    {
        Place("kingkong_L", -10);
        // Puts the tiger straight above the kingkong, so that it comes down on top of its enemy
        // before the battle starts.
        Place("tiger_R", 10).parent.Position = new Vector2(-10, 15);
        game.Run(1);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => game.Winner is not null, 90));
    }

    [Fact]
    public void Fire_burns_fighters_of_both_sides_and_enemy_creatures_twice_but_spares_friendly_ones()
    {
        PetManager dragon = Place("dragon_L", -14);
        CharacterController friend = game.Stand(Side.Left, 3);
        (PetManager ownWolf, PetManager enemyWolf) = (Place("wolf_L", -2), Place("wolf_R", 8));
        (float friendHealth, int wolfHealth) = (friend.Health(), ownWolf.Healthy);

        // Shown by hand with no battle on, so the burn is the only thing that can change anyone's
        // health.
        dragon.effect_Fire!.Show();
        game.Run(0.1f);
        Assert.True(friend.Health() < friendHealth);
        Assert.Equal(wolfHealth, ownWolf.Healthy);
        // Both wolves start with the same health, so the own wolf's figure serves as the enemy's
        // starting point.
        Assert.Equal(wolfHealth - 2 * dragon.Entity.AllBelow<DragonDame>().First().damage, enemyWolf.Healthy);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Stab_Sword")]
    public void A_bite_hurts_each_part_once_and_an_unarmed_fighter_takes_it_as_a_beasts_blow(string? weapon)
    {
        CharacterController prey = game.Stand(Side.Right, 3);
        if (weapon is not null) game.Give(prey, weapon);
        PetManager wolf = Place("wolf_L", -4);
        float[] before = [.. prey.body.Select(part => part.healthy)];

        wolf.effect_Fire!.Show();
        game.Run(0.1f);
        // Keeps just the parts that were hit. Each must have lost exactly one blow: a part struck
        // twice would show 100 where 50 is expected.
        float[] losses = [.. prey.body.Select((part, n) => before[n] - part.healthy).Where(loss => loss != 0)];
        Assert.NotEmpty(losses);
        Assert.All(losses, loss => Assert.Equal(weapon is null ? 50 : wolf.Entity.AllBelow<DragonDame>().Single().damage, loss));
    }

    // A circle of 100 swept 10 ahead: beyond that a flyer only turns to face the nearest enemy, and hangs where it is.
    [Theory]
    [InlineData("eagle_L", 100, true)]
    [InlineData("eagle_L", 120, false)]
    [InlineData("bee_R", 100, true)]
    [InlineData("bee_R", 120, false)]
    public void A_flyer_sets_off_only_once_an_enemy_is_within_its_sweep(string template, float apart, bool setsOff)
    {
        Side side = ItemTable.Data.Find(template).Side;
        // Flyer and prey stand half the distance either side of the middle: 100 apart means 50
        // each way.
        PetManager flyer = Place(template, -apart / 2 * side.Forward, 15);
        game.PlaceFighter(side.Other.Pick("Ragdoll_Xanh_L", "Ragdoll_Do_R"), apart / 2 * side.Forward);
        game.Run(0.5f);
        // Empties the prey side's events before Battle is pressed, so that the prey does not walk
        // into the sweep and spoil the case at 120.
        GameManager.Instance.Events[side.Other].Clear();
        float x = flyer.parent.Position.X;
        game.Press("Battle");
        game.Run(4);
        // Multiplying by Forward makes an advance positive for either side, so a red flyer's move
        // to the left counts too.
        Assert.Equal(setsOff, (flyer.parent.Position.X - x) * side.Forward > 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flyer_falls_only_when_its_body_is_spent_and_is_uncounted_a_second_later(bool throughBody)
    {
        PetManager eagle = Place("eagle_L", -20, 15);
        IUnitHealth victim = throughBody ? eagle.Entity.AllBelow<DameEagle>().Single() : eagle;
        victim.TakeDamage(100_000);
        // The second blow checks that a creature already spent is not uncounted twice, which would
        // take the count below zero.
        victim.TakeDamage(100_000);

        game.Run(0.9f);
        // Spent through its body, the eagle is near the ground by now; spent through the
        // PetManager itself, it still hangs at 15, though it leaves the count just the same.
        Assert.InRange(eagle.parent.Position.Y, throughBody ? 0 : 14.9f, throughBody ? 2 : 15.1f);
        Assert.Equal(1, GameController.Instance.value_Left);
        game.Run(0.2f);
        Assert.Equal(0, GameController.Instance.value_Left);
    }

    private PetManager Place(string template, float x, float y = 1)
    {
        PetManager pet = game.Place(template, x, y).AllBelow<PetManager>().Single();
        game.Run(0.5f);
        return pet;
    }
}
