/*
 * Stages small battles around gear with special effects: blasters that strike from afar, packs
 * that carry their wearer, portals, and the book that turns an enemy to its holder's side. A
 * typical test stands fighters at a distance from the centre, gives them gear, presses Battle and
 * runs the game until something happens or a time limit passes. Duel does all of that in one call,
 * while BookDuel stops short of Battle so that a test can add more to the field. A distance of 40
 * means x = -40 on the left side and 40 on the right.
 */
namespace Ragtag.Tests.Game;

public class SpecialGearTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has a sandbox of
    /// its own.
    /// </summary>
    private readonly Playtest game = Playtest.Sandbox();

    /// <summary>
    /// Paired with both sides by MatrixOfSides: eight handlers make sixteen cases.
    /// </summary>
    public static MatrixOfSides Strikers =>
        new("A_XmenBlast", "A_CameraBlast", "A_SpeakerBlast", "A_TVBlast", "A_TeslaBlast", "A_Pumpkin", "A_Predator", "Rang_Prisma");

    public static MatrixOfSides Carriers => new("Armor_JetPack", "Armor_Broom");

    [Theory]
    [MemberData(nameof(Strikers))]
    public void It_hurts_from_afar_and_stops_when_its_wearer_dies(string handler, Side side)
    {
        (CharacterController wearer, CharacterController enemy) = Duel(handler, side, fromCentre: 14);
        (float own, float before) = (wearer.Health(), enemy.Health());
        // The two start 28 apart. The enemy must lose health while they are still more than 8
        // apart and the wearer is unhurt, which rules out a blow struck at close quarters.
        Assert.True(game.RunUntil(() => enemy.Health() < before, 3));
        Assert.True(Gap(wearer, enemy) > 8);
        Assert.Equal(own, wearer.Health());

        wearer.Head.Dead();
        // A strike already under way may still land in this tenth of a second, so the enemy's
        // health is read again after it and only then must hold still.
        game.Run(0.1f);
        before = enemy.Health();
        game.Run(0.6f);
        Assert.Equal(before, enemy.Health());
    }

    [Theory]
    [MemberData(nameof(Carriers))]
    public void It_flies_its_wearer_into_a_fight_and_drops_it_when_dead(string handler, Side side)
    {
        (CharacterController flier, CharacterController enemy) = Duel(handler, side, fromCentre: 30);
        (float own, float before) = (flier.Health(), enemy.Health());
        game.Run(3);
        Assert.All(flier.body, part => Assert.True(part.Position.Y > 1.8f, $"{part.body} drags on the ground."));
        Assert.True(game.RunUntil(() => enemy.Health() < before && flier.Health() < own, 15));
        // Multiplying by Forward makes one check do for both sides: the start is -30 either way,
        // so the flier must have come more than 20 units forward.
        Assert.True(flier.Body3.Position.X * side.Forward > -10);

        flier.Head.Dead();
        game.Run(2);
        Assert.True(flier.Body2.Position.Y < 3.5f);
    }

    [Theory]
    [InlineData("Pet_Horse", "Armor_Broom")]
    [InlineData("Armor_JetPack", "Armor_Broom")]
    [InlineData("Rang_BookMagic", "Armor_Broom")]
    [InlineData("Rang_BookMagic", "Armor_JetPack")]
    public void A_carrier_that_its_toucher_cannot_use_goes_when_its_time_is_up(string first, string then)
    {
        Item gear = ItemTable.Data[first];
        // A pet is gear that stands on the field, so it is placed there before the fighter
        // arrives; other gear is handed over directly.
        if (gear.Gear == GearKind.Pet) game.Place(gear.Templates[Side.Left].Name, -20);
        CharacterController fighter = game.Stand(Side.Left);
        if (gear.Gear != GearKind.Pet) game.Give(fighter, first);

        GearItem item = game.Give(fighter, then);
        Assert.False(item.isPicked);
        // Gear that nobody picked up has to disappear by itself within 7 seconds.
        Assert.True(game.RunUntil(() => !item.Exists(), 7));
    }

    [Fact]
    public void A_portal_sends_a_fighter_to_the_mirrored_spot_once_and_only_in_battle()
    {
        CharacterController traveller = game.Stand(Side.Left, 40);
        game.Stand(Side.Right, 10);
        game.Place("Teleport_L", -40);
        // Battle has not begun, so a second on top of the portal must leave the traveller at x =
        // -40.
        game.Run(1);
        Assert.InRange(traveller.Body3.Position.X, -41, -39);

        // Stands on the way from the mirrored spot at 40 to the enemy at 10. If it worked on the
        // same fighter again, it would send him to about -34, outside the range checked at the
        // end.
        game.Place("Teleport_R", 34);
        game.Press("Battle");
        game.Run(0.1f);
        Assert.All(traveller.body, part => Assert.InRange(part.Position.X, 38, 42));
        game.Run(4);
        Assert.InRange(traveller.Body3.Position.X, 0, 32);
    }

    [Fact]
    public void A_fighter_sent_into_an_enemy_machine_is_neither_torn_nor_heaves_it_up()
    {
        Entity trebuchet = game.Place("trebuchet_L", -16);
        CharacterController traveller = game.PlaceFighter("Bambo_Do_R", 16);
        game.Run(0.6f);
        // Mirrors x = 16 to -16, right where the trebuchet of the other side stands.
        game.Place("Teleport_R", 16);
        game.Run(1);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => traveller.Body3.Position.X < 0, 2));

        // The largest values over the whole run are kept, since a joint that springs open and
        // closes again would not show in the last frame.
        float widest = 0, highest = 0;
        for (int frame = 0; frame < 100 && !traveller.isDie; frame++)
        {
            game.RunFrames(1);
            highest = MathF.Max(highest, trebuchet.Position.Y);
            // A running weld is measured in place of the hinge. A part whose chosen joint is
            // missing or not running is passed over, so a joint that was let go on purpose does
            // not count as torn.
            foreach (Blance part in traveller.body)
                if ((part.Weld is { IsRunning: true } ? part.Weld : (Joint?)part.Hinge) is { IsRunning: true } joint) widest = MathF.Max(widest, joint.Gap);
        }
        Assert.InRange(widest, 0, 0.3f);
        Assert.InRange(highest, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void A_turned_fighter_changes_colour_and_count_fights_its_friends_and_goes_back_with_the_book(Side side)
    {
        CharacterController mage = game.Stand(side, 60), turned = game.Stand(side.Other, 40), friend = game.Stand(side.Other, 60);
        game.Give(mage, "Rang_BookMagic");
        game.Give(turned, ItemTable.Data.Find("sword_L").Item.Handler);
        turned.Head.TakeDamage_Armor(5000);
        friend.Head.TakeDamage_Armor(5000);
        game.Press("Battle");
        Assert.True(game.RunUntil(() => turned.Side == side, 4.1f));
        Assert.Equal(mage.Head.Look.Sprite, turned.Head.Look.Sprite);
        // The mage and the turned fighter make 2, and the friend left behind makes 1.
        Assert.Equal((2, 1), (GameController.Instance.Teams[side].value, GameController.Instance.Teams[side.Other].value));

        float before = friend.Health();
        Assert.True(game.RunUntil(() => friend.Health() < before - 60, 15));
        // Keeps one fighter on this side once the mage is gone and the turned one has gone back;
        // otherwise the side would be empty.
        game.Stand(side, 70);
        mage.Entity.Destroy();
        Assert.True(game.RunUntil(() => turned.Side != side, 3.1f));
    }

    [Theory]
    [InlineData("Bambo_Xanh_L")]
    [InlineData("Ragdoll_Xanh_L")]
    public void A_fighter_turned_inside_a_tank_of_its_old_side_is_neither_thrown_nor_pulled_apart(string template)
    {
        game.Place("panzer_L", -16);
        // Placed at -14 within the tank at -16 while both belong to the left side. Once turned, he
        // overlaps a machine that is now his enemy's.
        CharacterController turned = game.PlaceFighter(template, -14);
        game.Give(game.Stand(Side.Right, 60), "Rang_BookMagic");
        game.Press("Battle");
        turned.CancelTimers();
        Assert.True(game.RunUntil(() => turned.Side == Side.Right, 5));

        // Measured from where he is at the moment of turning, so only movement caused afterwards
        // counts.
        float x = turned.Body3.Position.X, widest = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            game.RunFrames(1);
            foreach (Blance part in turned.body)
                if ((part.Weld is { IsRunning: true } ? part.Weld : (Joint?)part.Hinge) is { IsRunning: true } joint) widest = MathF.Max(widest, joint.Gap);
        }
        Assert.InRange(widest, 0, 0.3f);
        Assert.InRange(turned.Body3.Position.X - x, -2, 2);
    }

    [Fact]
    public void The_book_passes_over_what_is_no_fighter_and_turning_the_last_enemy_wins()
    {
        // A bare entity that belongs to the team but has no fighter on it. It must be in place
        // before Duel, because Duel starts the battle.
        Entity post = new("Post");
        post.JoinTeam(Side.Right);
        Duel("Rang_BookMagic", Side.Left, fromCentre: 40);
        game.Run(4.1f);
        Assert.Equal(Side.Left, game.Winner);
    }

    [Fact]
    public void A_fighter_that_dies_under_the_spell_is_not_turned()
    {
        CharacterController enemy = Duel("Rang_BookMagic", Side.Left, fromCentre: 40).Enemy;
        // Dies partway: the spell takes longer than these 2 seconds, and the 3 that follow carry
        // past the moment when it would have turned him.
        game.Run(2);
        enemy.Head.Dead();
        game.Run(3);
        Assert.Equal((Side.Right, 1), (enemy.Side, GameController.Instance.value_Left));
    }

    // Neither book can turn the other, so each waits on its rival for as long as anything else on the field could still decide the
    // battle.
    [Theory]
    [InlineData("Ragdoll_Do_R", 60)]
    [InlineData("Ragdoll_Xanh_L", -60)]
    [InlineData("wolf_R", 80)]
    public void A_book_waits_on_another_book_while_anything_else_could_end_the_battle(string other, float x)
    {
        (CharacterController mage, CharacterController rival) = BookDuel();
        game.Place(other, x);
        game.Press("Battle");
        // Has to run the full 12 seconds without either flag dropping. With nothing else on the
        // field that could decide the battle, both books are given up after about a second.
        Assert.False(game.RunUntil(() => !mage.isBookMagic || !rival.isBookMagic, 12));
        Assert.Equal(Side.Right, rival.Side);
    }

    [Fact]
    public void A_book_keeps_to_a_rival_that_is_dying_with_the_last_of_its_side()
    {
        (CharacterController mage, CharacterController rival) = BookDuel();
        CharacterController plain = game.Stand(Side.Right, 60);
        game.Press("Battle");
        game.Run(1.5f);
        // The rival falls first, then the last other fighter, so the left side wins while the mage
        // must still hold his book.
        rival.Head.Dead();
        plain.Head.Dead();
        Assert.True(game.RunUntil(() => game.Winner == Side.Left, 6));
        Assert.True(mage.isBookMagic);
    }

    [Fact]
    public void A_fallen_fighter_does_not_keep_two_books_waiting()
    {
        (CharacterController mage, CharacterController rival) = BookDuel();
        // Dead before the battle starts, so he can decide nothing and the books must be given up
        // just as if he were not there.
        game.Stand(Side.Right, 60).Head.Dead();
        game.Press("Battle");
        game.Run(1.05f);
        Assert.Equal((false, false), (mage.isBookMagic, rival.isBookMagic));
    }

    // Once its book has found enemies, a holder that takes up the approach again stays where it is, whatever those enemies are.
    [Fact]
    public void A_book_holder_whose_book_has_found_only_a_creature_does_not_close_in()
    {
        CharacterController mage = game.Stand(Side.Left, 20);
        game.Give(mage, "Rang_BookMagic");
        game.Place("wolf_R", 80);
        game.Press("Battle");
        game.Run(1.2f);
        // Puts the holder back into his approach by hand, after the book has had time to find the
        // wolf. He must drop out of it again and stand idle.
        mage.StopMove();
        mage.isDected = true;
        game.Run(0.5f);
        Assert.Equal(("idle", false), (mage.anim.Playing?.Name, mage.isDected));
    }

    /// <summary>
    /// Does not press Battle, so that the caller can add others first.
    /// </summary>
    private (CharacterController Mage, CharacterController Rival) BookDuel()
    {
        CharacterController mage = game.Stand(Side.Left, 20), rival = game.Stand(Side.Right, 20);
        game.Give(mage, "Rang_BookMagic");
        game.Give(rival, "Rang_BookMagic");
        return (mage, rival);
    }

    /// <summary>
    /// Horizontal distance only; a difference in height does not count.
    /// </summary>
    private static float Gap(CharacterController a, CharacterController b) => MathF.Abs(a.Body3.Position.X - b.Body3.Position.X);

    /// <summary>
    /// Starts the battle before returning, so whatever else belongs on the field has to be there
    /// before the call.
    /// </summary>
    private (CharacterController Wearer, CharacterController Enemy) Duel(string handler, Side side, float fromCentre)
    {
        CharacterController wearer = game.Stand(side, fromCentre), enemy = game.Stand(side.Other, fromCentre);
        game.Give(wearer, handler);
        game.Press("Battle");
        return (wearer, enemy);
    }

    public sealed class MatrixOfSides : TheoryData<string, Side>
    {
        public MatrixOfSides(params string[] handlers)
        {
            foreach (string handler in handlers)
                foreach (Side side in Sides.Both) Add(handler, side);
        }
    }
}
