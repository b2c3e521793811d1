/*
 * Checks movement, contacts, joints and spatial queries on the bare stage, with sizes chosen so
 * that the results can be worked out by hand. A test builds entities from colliders and bodies,
 * runs frames, and compares positions or the contacts that a Witness wrote down. A hundred frames
 * make one second, while physics moves in steps of 0.02 seconds, one for every two frames. Where a
 * body changes layer or leaps, the order of the phases matters: it must first overlap, then leave,
 * then come back.
 */
namespace Ragtag.Tests.Platform;

public class PhysicsTests : BareStage
{
    [Fact]
    public void A_falling_box_passes_a_trigger_and_lands_once_with_point_and_normal()
    {
        new Entity("Floor").Add(new BoxCollider(100, 10, new Vector2(0, -5)));
        new Entity("Mist") { Position = new Vector2(0, 5) }.Add(new BoxCollider(4, 1) { IsTrigger = true });
        Body box = Box("Box", 0, 10, new Body { GravityScale = 2 });
        Witness witness = box.Entity.Add(new Witness(Heard));
        Run(200);

        // The first three entries are the Witness's own created, shown and start.
        Assert.Equal(["enter Mist", "exit Mist", "hit Floor"], Heard[3..]);
        AssertNear(Vector2.UnitY, witness.LastCollision.Normal);
        Assert.InRange(witness.LastCollision.Point.Y, -0.4f, 0.1f);
        // At double gravity the fall of 9.5 takes about one second of the two, which leaves some
        // 50 physics steps on the floor. The count therefore goes by step and not by frame, which
        // would give about 100.
        Assert.InRange(witness.Stays, 40, 70);
        AssertNear(new Vector2(0, 0.5f), box.Position, 0.05f);
    }

    /// <summary>
    /// The floor's top is at 0 and the crate's underside is at its origin, so it starts 0.3 deep.
    /// It must come up by that much, although its origin lies inside the floor.
    /// </summary>
    [Fact]
    public void A_body_whose_origin_dips_below_that_of_the_floor_is_pushed_up_and_not_through()
    {
        new Entity("Floor").Add(new BoxCollider(200, 30, new Vector2(0, -15)));
        var crate = new Entity("Crate") { Position = new Vector2(0, -0.3f) };
        crate.Add(new BoxCollider(8, 4, new Vector2(0, 2)));
        crate.Add(new Body());
        Run(100);

        AssertNear(Vector2.Zero, crate.Position, 0.05f);
    }

    /// <summary>
    /// A force of 500 on a mass of 2 for one step of 0.02 seconds gives a speed of 5, hence 5 units
    /// in a second. Kinematic, frozen and bodiless children ride along; a free body stays behind.
    /// </summary>
    [Fact]
    public void A_force_lasts_one_step_and_physics_carries_all_children_but_free_bodies()
    {
        Body carrier = Box("Carrier", 0, 0, new Body { Mass = 2, GravityScale = 0 });
        Entity Child(Body body) => carrier.Entity.AddChild("Child", Vector2.UnitY).Add(body).Entity;
        Entity[] passengers = [Child(new Body { IsKinematic = true }), Child(new Body { Freeze = Freeze.All }), carrier.Entity.AddChild("Bare", Vector2.UnitY)];
        Entity free = Child(new Body { GravityScale = 0 });

        carrier.AddForce(new Vector2(500, 0));
        Run(100);
        Assert.All(passengers, passenger => AssertNear(new Vector2(5, 1), passenger.Position, 0.01f));
        AssertNear(Vector2.UnitY, free.Position);

        // Setting the position by hand is different from being moved by physics: it takes the free
        // child along as well, from height 1 to 4.
        carrier.Entity.Position += new Vector2(0, 3);
        Run(2);
        AssertNear(new Vector2(0, 4), free.Position);
    }

    /// <summary>
    /// The box reaches from the origin to 6 along the blade, so its middle is well off the origin.
    /// A second of free fall is about 4.9, and gravity must add no spin.
    /// </summary>
    [Fact]
    public void A_body_whose_mass_lies_away_from_its_origin_falls_without_turning()
    {
        var sword = new Entity("Sword");
        sword.Add(new Body());
        sword.Add(new BoxCollider(new Rect(0, 0, 6, 1)));
        Run(100);
        Assert.InRange(sword.Position.Y, -5.2f, -4.6f);
        Assert.Equal(0, sword.Angle, tolerance: 0.01f);
    }

    /// <summary>
    /// The arm sinks under its own weight to the lower limit of -30. Once mirrored it hangs on the
    /// other side of the post, where the same limit reads as 30.
    /// </summary>
    [Fact]
    public void A_hinge_keeps_its_limits_and_mirrors_them_with_its_bodies()
    {
        Body post = Box("Post", 0, 0, new Body { Freeze = Freeze.All });
        Body arm = Box("Arm", 2, 0, new Body { AngularDamping = 5 });
        arm.Entity.SetParent(post.Entity);
        Hinge hinge = arm.Entity.Add(new Hinge(post, new Vector2(-1, 0)) { Limits = (-30, 80), UseLimits = true });
        Run(200);
        Assert.Equal(-30, arm.Entity.Angle, tolerance: 3f);

        post.Entity.Mirror(-1);
        Run(200);
        Assert.Equal(30, arm.Entity.Angle, tolerance: 3f);
        Assert.InRange(hinge.Gap, 0, 0.05f);
        // The pivot is now at -1 and the arm's centre one unit further out at 30 degrees, near
        // -1.87.
        Assert.True(arm.Position.X < -1.5f);
    }

    [Fact]
    public void A_driven_cart_rolls_the_way_of_its_motor()
    {
        new Entity("Floor").Add(new BoxCollider(200, 10, new Vector2(0, -5)) { Friction = 1 });
        Body cart = Box("Cart", 0, 2, new Body { Mass = 5 });
        foreach (float x in (float[])[-2, 2])
        {
            var wheel = new Entity("Wheel") { Position = new Vector2(x, 1) };
            wheel.Add(new CircleCollider(1) { Friction = 1 });
            wheel.Add(new Body());
            wheel.Add(new WheelJoint(cart) { UseMotor = true, MotorSpeed = 180 });
        }
        Run(400);
        // 180 degrees a second is pi radians, and on wheels of radius 1 that is a speed of pi to
        // the right. The friction on wheel and floor is what turns the spin into travel.
        AssertNear(new Vector2(MathF.PI, 0), cart.Velocity, 0.2f);
    }

    /// <summary>
    /// The limb lies inside the wall on a layer that does not meet it. Changing the layer must not
    /// throw it out; it leaves freely and is stopped when it returns.
    /// </summary>
    [Fact]
    public void Solids_that_come_to_meet_by_a_change_of_layer_pass_through_each_other_until_they_have_parted()
    {
        new Entity("Wall").Add(new BoxCollider(4, 4));
        var limb = new Entity("Limb") { Position = new Vector2(1, 0), Layer = new Layer(1) };
        limb.Add(new BoxCollider(1, 1));
        Body body = limb.Add(new Body { GravityScale = 0 });
        limb.Add(new Witness(Heard));
        Run(10);
        limb.Layer = new Layer(0);
        Run(20);
        AssertNear(new Vector2(1, 0), limb.Position, 0.01f);

        body.Velocity = new Vector2(10, 0);
        Run(60);
        body.Velocity = new Vector2(-10, 0);
        Run(60);
        Assert.Equal(["hit Wall"], Heard.Where(line => line.StartsWith("hit")));
        // The wall's face is at 2 and the limb is half a unit from centre to side, so it stops at
        // 2.5.
        Assert.InRange(limb.Position.X, 2.45f, 2.55f);
    }

    [Fact]
    public void A_body_that_leaps_into_another_passes_through_it_until_they_have_parted_and_scenery_still_holds_it_up()
    {
        new Entity("Floor").Add(new BoxCollider(100, 10, new Vector2(0, -5)));
        var cart = new Entity("Cart") { Position = new Vector2(10, 2) };
        cart.Add(new BoxCollider(4, 4));
        cart.Add(new Body { Mass = 100 });
        var limb = new Entity("Limb") { Position = new Vector2(-30, 20) };
        limb.Add(new BoxCollider(1, 1, new Vector2(0, 0.5f)) { Friction = 0 });
        Body body = limb.Add(new Body());
        limb.Add(new Witness(Heard));
        Run(20);
        Vector2 parked = cart.Position;
        // It lands inside the cart and 0.3 deep in the floor at once. The floor must lift it to 0
        // while the cart, which has a body of its own, neither pushes nor is pushed.
        limb.LeapTo(new Vector2(10, -0.3f));
        Run(20);
        AssertNear(new Vector2(10, 0), limb.Position, 0.05f);
        AssertNear(parked, cart.Position, 0.01f);

        body.Velocity = new Vector2(10, 0);
        Run(60);
        body.Velocity = new Vector2(-10, 0);
        Run(60);
        // The floor is hit after the leap, since 20 frames are too few to fall there from a height
        // of 20. The cart is hit on the way back.
        Assert.Equal(["hit Floor", "hit Cart"], Heard.Where(line => line.StartsWith("hit")));
        // Measured from the cart, because the blow may shift it.
        Assert.InRange(limb.Position.X - cart.Position.X, 2.4f, 2.6f);
    }

    [Fact]
    public void A_jointed_body_that_leaps_into_another_passes_through_all_of_it_until_no_part_of_the_one_touches_the_other()
    {
        // The cart's bumper and the tail of the pair lie clear of everything when the pair lands with its head in the cart.
        var cart = new Entity("Cart") { Position = new Vector2(10, 0) };
        cart.Add(new BoxCollider(4, 4));
        Body hull = cart.Add(new Body { Mass = 100, GravityScale = 0 });
        Entity bumper = cart.AddChild("Bumper", new Vector2(3, 0));
        bumper.Add(new BoxCollider(2, 4));
        bumper.Add(new Body { Mass = 100, GravityScale = 0 });
        bumper.Add(new Weld(hull));

        var pair = new Entity("Pair") { Position = new Vector2(-30, 0) };
        Body[] ends = [.. new[] { 0f, -3f }.Select(x => pair.AddChild(x == 0 ? "Head" : "Tail", new Vector2(x, 0)).Add(new Body { GravityScale = 0 }))];
        foreach (Body end in ends)
        {
            end.Entity.Add(new BoxCollider(1, 1));
            end.Entity.Add(new Witness(Heard));
        }
        Weld neck = ends[1].Entity.Add(new Weld(ends[0]));
        Run(10);
        // The head arrives in the middle of the cart and the tail at 7, just clear of its side at
        // 8. Going right, the tail must still pass through cart and bumper, though it overlapped
        // neither on landing.
        pair.LeapTo(new Vector2(10, 0));

        float widest = 0;
        foreach (float speed in (float[])[10, -10])
        {
            foreach (Body end in ends) end.Velocity = new Vector2(speed, 0);
            for (int frame = 0; frame < 100; frame++)
            {
                Run(1);
                widest = MathF.Max(widest, neck.Gap);
            }
            // On the way out nothing may be hit. On the way back the pair, by then clear of the
            // whole cart, must run into the bumper.
            if (speed > 0) Assert.DoesNotContain(Heard, line => line.StartsWith("hit"));
        }
        Assert.InRange(widest, 0, 0.05f);
        // Both ends write to the same list and may each strike, so repeats are dropped before
        // comparing.
        Assert.Equal(["hit Bumper"], Heard.Where(line => line.StartsWith("hit")).Distinct());
    }

    /// <summary>
    /// At 100 units a second a shot covers 2 in one step, far more than the limb's 0.3. The twenty
    /// limbs stand 0.1 further off each time, so together they try the gaps between two stops of
    /// the shot. Rows 5 apart keep each shot to its own limb.
    /// </summary>
    [Fact]
    public void A_fast_shot_never_skips_a_thin_limb()
    {
        for (int n = 0; n < 20; n++)
        {
            new Entity("Limb") { Position = new Vector2(10 + n * 0.1f, n * 5) }.Add(new Body { GravityScale = 0 }).Entity.Add(new BoxCollider(0.3f, 2));
            var shot = new Entity("Shot") { Position = new Vector2(0, n * 5) };
            shot.Add(new CircleCollider(0.1f));
            shot.Add(new Body { IsFast = true, GravityScale = 0, Velocity = new Vector2(100, 0) });
            shot.Add(new Witness(Heard));
        }
        Run(20);
        Assert.Equal(20, Heard.Count(line => line == "hit Limb"));
    }

    [Fact]
    public void Queries_find_the_nearest_on_their_mask_triggers_included_and_see_changes_at_once()
    {
        var layer = new Layer(3);
        Entity Wall(float x, Layer on) =>
            new Entity($"Wall {x}") { Position = new Vector2(x, 0), Layer = on }.Add(new BoxCollider(2, 2) { IsTrigger = true }).Entity;
        (_, Entity far, Entity near) = (Wall(3, new Layer(4)), Wall(20, layer), Wall(10, layer));
        PhysicsWorld physics = Stage.Physics;

        AssertNear(new Vector2(9, 0), physics.LineCast(Vector2.Zero, new Vector2(50, 0), layer)!.Value.Point);
        // The ray starts inside the near wall, which must still be reported.
        Assert.Equal(near, physics.LineCast(new Vector2(10, 0), new Vector2(60, 0), layer)?.Entity);
        // The circle's lower edge runs at 0.5, below the wall's top at 1, while a plain line at
        // its centre's height would pass over.
        Assert.Equal(near, physics.CircleCast(new Vector2(0, 2.5f), 2, Vector2.UnitX, 50, layer)?.Entity);
        // The two walls end at 11 and 19, both 4 from the centre, so a radius of 4.5 finds both
        // and 3.5 finds none.
        Assert.Equal(2, physics.OverlapCircleAll(new Vector2(15, 0), 4.5f, layer).Length);
        Assert.Null(physics.OverlapCircle(new Vector2(15, 0), 3.5f, layer));

        // No frame is run between the changes and the queries, so moving and hiding must take
        // effect straight away.
        near.Position += new Vector2(0, 5);
        Assert.Equal(far, physics.LineCast(Vector2.Zero, new Vector2(50, 0), layer)?.Entity);
        far.Hide();
        Assert.Null(physics.LineCast(Vector2.Zero, new Vector2(50, 0), layer));
    }

    [Fact]
    public void A_body_rests_on_what_holds_it_up_and_not_on_what_it_leans_against()
    {
        new Entity("Floor").Add(new BoxCollider(100, 10, new Vector2(0, -5)));
        new Entity("Wall") { Position = new Vector2(20, 10) }.Add(new BoxCollider(2, 20));
        new Entity("Mist") { Position = new Vector2(-10, 3) }.Add(new BoxCollider(4, 1) { IsTrigger = true });
        (Body lower, Body upper) = (Box("Lower", 0, 0.5f, new Body()), Box("Upper", 0.2f, 2, new Body()));
        (Body leaning, Body inMist) = (Box("Leaning", 17, 10, new Body { GravityScale = 0 }), Box("InMist", -10, 3, new Body { GravityScale = 0 }));
        for (int frame = 0; frame < 100; frame++)
        {
            // The push is renewed each frame because a force does not last.
            leaning.AddForce(new Vector2(20, 0));
            Run(1);
        }

        Assert.True(lower.RestsOn(new Layer(0)) && upper.RestsOn(new Layer(0)));
        // Four things must not count as support: a layer outside the mask, a wall at the side, and
        // a trigger, even one that the body is inside of.
        Assert.False(upper.RestsOn(new Layer(5)) || leaning.RestsOn(new Layer(0)) || inMist.RestsOn(new Layer(0)));
        Assert.Equal(18.5f, leaning.Position.X, tolerance: 0.05f);
    }

    private static Body Box(string name, float x, float y, Body body)
    {
        var entity = new Entity(name) { Position = new Vector2(x, y) };
        entity.Add(new BoxCollider(1, 1));
        return entity.Add(body);
    }
}
