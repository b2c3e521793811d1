/*
 * Checks how armour and shields are picked up, worn, lost and drained of their hit points, and
 * which weapons go with a shield. Most cases stand one fighter in a sandbox game, hand it gear by
 * name through Give, and then read its flags, the health of its parts or the pieces hung on them.
 * Two others play whole battles, the larger of which also checks that a reset clears the stage.
 */
namespace Ragtag.Tests.Game;

public class WornGearTests
{
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// The index goes along with each item so that the test can vary side, body and distance from
    /// it without listing the combinations.
    /// </summary>
    public static IEnumerable<object[]> Gear =>
        ItemTable.Data.Items.Where(item => item.Tab == ItemTab.Colther).Select((item, n) => new object[] { item.Handler, n });

    [Theory]
    [MemberData(nameof(Gear))]
    public void Armour_or_a_shield_is_fetched_worn_and_toughens_every_part_alike(string handler, int n)
    {
        // Sides change after every four items: 0 to 3 get the first, 4 to 7 the second.
        CharacterController fighter = game.Stand(Sides.Both[n / 4 % 2], body: n);
        float[] before = [.. fighter.body.Select(part => part.healthy)];
        int bare = fighter.Entity.AllBelow<SpriteRenderer>().Count();
        // The gear lies at -6, 0 or 6 by turns, so it is fetched from behind, on the spot and from
        // ahead; item 5 gives 5 % 3 * 6 - 6 = 6.
        GearItem item = game.Give(fighter, handler, ahead: n % 3 * 6 - 6);

        Assert.False(item.Exists());
        Assert.InRange(fighter.Entity.AllBelow<SpriteRenderer>().Count() - bare, item is ShieldManager ? 1 : 9, 13);
        // Each part's gain is worked out and the distinct gains must come to one value above zero,
        // so no part may gain more than another.
        Assert.True(Assert.Single(fighter.body.Select((part, i) => part.healthy - before[i]).Distinct()) > 0);
    }

    [Fact]
    public void A_helmet_put_on_facing_left_sits_mirrored_and_a_sleeve_goes_with_its_arm()
    {
        CharacterController fighter = game.Stand(Side.Right, body: 3);
        game.Give(fighter, "Armor_Roman");
        // A second suit drops onto a fighter already in armour. The single helmet found below
        // shows that it is not worn over the first.
        game.Place("armor_Iron_R", fighter.Body3.Position.X, 6);
        game.Run(1);
        Entity helmet = Assert.Single(WornOn(fighter.Head));
        Assert.InRange(Vector2.Distance(fighter.Head.Position + new Vector2(0.4f, 0.4f), helmet.Position), 0, 0.05f);
        Assert.Equal(-1, helmet.Pose.Handedness);
        Assert.Empty(WornOn(fighter.UpLegLeft));

        Entity sleeve = Assert.Single(WornOn(fighter.UpHandRight));
        // Breaking the arm must bring down its sleeve and later switch it off, while the helmet on
        // the unhurt head stays active.
        fighter.UpHandRight.TakeDamage(2000, 0);
        game.Run(1.5f);
        Assert.True(sleeve.Position.Y < 2.5f);
        game.Run(1);
        Assert.Equal((false, true), (sleeve.IsActive, helmet.IsActive));
    }

    // Its hit points go to the first body that touches it, even one that already wears its kind and so does not put it on.
    // It stays on offer, and whoever puts it on then gets none.
    [Theory]
    [InlineData("armor_Iron_L", "Armor_Roman")]
    [InlineData("shield_Iron_L", "Shield_Roman")]
    public void Drained_gear_is_still_put_on_but_gives_no_more_hit_points(string spare, string worn)
    {
        CharacterController drainer = game.Stand(Side.Left, 5);
        game.Give(drainer, worn);
        float drained = drainer.Health();
        game.Place(spare, drainer.Body3.Position.X, 6);
        game.Run(1);
        Assert.True(drainer.Health() > drained);
        // The spare still lies where the first fighter stood, so that one is moved 40 away and the
        // second comes to it alone.
        drainer.Entity.Position -= new Vector2(40, 0);

        CharacterController second = game.Stand(Side.Left, 8);
        // Read before the pickup, so that an equal value afterwards means the gear was put on and
        // gave nothing.
        float health = second.Health();
        Assert.True(game.RunUntil(() => second.isArmor || second.isShield, 6));
        Assert.Equal(health, second.Health());
    }

    [Theory]
    [InlineData("Stab_Sword", true)]
    [InlineData("Stab_ChainSaw", false)]
    [InlineData("Stab_Dual_Sword", false)]
    [InlineData("Stab_Blade", false)]
    public void A_shield_needs_a_free_arm(string weapon, bool isTaken)
    {
        CharacterController fighter = game.Stand(Side.Left);
        game.Give(fighter, weapon);
        GearItem shield = game.Give(fighter, "Shield_Iron");
        // Both halves must agree: a shield that is taken no longer exists as an item, and one that
        // is refused is still there to be picked up.
        Assert.Equal((isTaken, !isTaken), (fighter.isShield, shield.Exists()));
    }

    [Theory]
    [InlineData("Rang_Rifle", false)]
    [InlineData("A_Moloto", true)]
    public void A_shield_bearer_takes_only_a_one_handed_gun(string gun, bool isTaken)
    {
        CharacterController fighter = game.Stand(Side.Right, body: 1);
        game.Give(fighter, "Shield_Wooden");
        // The gun appears 60 away and is handed over by a direct call, so walking to it and
        // touching it play no part.
        fighter.Pick_Ranged(ItemTable.Data[gun].Templates[Side.Right].Spawn(new Vector2(60, 5)));
        Assert.Equal(isTaken, fighter.isWeapon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_shield_stops_a_shot_from_whichever_side_its_bearer_has_turned_to(int direction)
    {
        CharacterController fighter = game.Stand(Side.Left);
        game.Give(fighter, "Shield_Roman");
        fighter.FaceCharacter(direction);
        fighter.StopMove();
        game.Run(1);

        Vector2 from = fighter.Body1.Position + new Vector2(10 * direction, 0);
        // The ray comes from 10 units out on the side faced and ends at the body. What it meets
        // first must have no player health, which rules out a limb, and must stand within about 26
        // degrees of upright.
        Contact hit = Assert.NotNull(game.Stage.Physics.LineCast(from, fighter.Body1.Position, Side.Left.TargetMask));
        Assert.Null(hit.Entity.Get<IHealth_Player>());
        Assert.True(hit.Entity.Up.Y > 0.9f);
    }

    [Fact]
    public void Two_shield_bearers_still_reach_each_other_with_their_fists() =>
        Assert.NotEqual("none", new Battle("Ragdoll_Xanh_L+shield_Roman_L", "Ragdoll_Do_R+shield_Roman_R").Run().Winner);

    [Fact]
    public void Fifteen_against_fifteen_in_mixed_gear_ends_without_a_fault_and_a_reset_leaves_nothing()
    {
        GearKind[] kinds = [GearKind.Stab, GearKind.Armor, GearKind.Shiled];
        // Four racks: the first four items of the table as bodies, then one rack for each kind of
        // gear.
        Item[][] racks = [[.. ItemTable.Data.Items.Take(4)], .. kinds.Select(Rack)];
        // Each side takes 15 consecutive numbers, starting at 15 times its own value. A number
        // picks from each rack by remainder, so racks of different lengths give changing mixtures:
        // number 5 takes body 5 % 4 = 1.
        string Army(Side side) => string.Join(',', Enumerable.Range(15 * (int)side, 15)
            .Select(n => string.Join('+', racks.Select(rack => rack[n % rack.Length].Templates[side].Name))));

        Playtest field = new Battle(Army(Side.Left), Army(Side.Right)).SetUp();
        field.Press("Battle");
        Assert.True(field.RunUntil(() => field.Winner is not null, 120));
        GameManager.Instance.panelGame.Btn_Reset();
        field.Run(3);
        Assert.Empty(field.Faults);
        Assert.Empty(field.Stage.Physics.Bodies);
        Assert.DoesNotContain(field.Stage.Entities, entity => entity.Exists() && entity.Get<GearItem>() is not null);
    }

    /// <summary>
    /// The "or" belongs to the pattern after "is", so the test reads as the right kind and either
    /// of the two tabs. Items of that kind on other tabs are left out.
    /// </summary>
    private static Item[] Rack(GearKind kind) =>
        [.. ItemTable.Data.Items.Where(item => item.Gear == kind && item.Tab is ItemTab.Stabbing or ItemTab.Colther)];

    /// <summary>
    /// Looks at direct children, so a piece on the forearm is not counted for the upper arm.
    /// </summary>
    private static IEnumerable<Entity> WornOn(Blance part) => part.Entity.Children.Where(child => child.Name.StartsWith("armour/"));
}
