/*
 * Builds an arm, a heap and a narrow slot out of bare physics parts, drops a heavy stone through
 * the slot and checks that the elbow never opens too far. BareStage supplies the stage, and Limb
 * makes both halves of the arm. The three values of x move the slot along the forearm, which
 * reaches from 1.8 to 3.6.
 */
using Ragtag.Tests.Platform;

namespace Ragtag.Tests.Game;

public class SpentShotTests : BareStage
{
    /// <summary>
    /// An arm held at the shoulder lies on a loose heap, and a stone as heavy as a trebuchet's drops down a slot onto its forearm
    /// and stays there, pressing it into the heap.
    /// </summary>
    [Theory]
    [InlineData(2.4f)]
    [InlineData(3)]
    [InlineData(3.6f)]
    public void A_stone_that_comes_to_rest_on_a_forearm_leaves_it_on_its_elbow(float x)
    {
        new Entity("Floor").Add(new BoxCollider(100, 10, new Vector2(0, -5)));
        // The heap's top is at y = 2, exactly where the underside of the arm lies: 2.3 less half
        // its thickness of 0.6. Its Body lets it give way, while the floor has none.
        new Entity("Heap") { Position = new Vector2(3, 1) }.Add(new BoxCollider(4, 2)).Entity.Add(new Body { Mass = 10 });
        // Each wall is 0.2 thick, so the gap between them is 2.1 wide for a stone of radius 1.
        // They end at y = 2.7, just above the arm's top at 2.6.
        foreach (float side in new[] { -1.15f, 1.15f }) new Entity("Wall") { Position = new Vector2(x + side, 4.7f) }.Add(new BoxCollider(0.2f, 4));

        var shoulder = new Entity("Shoulder") { Position = new Vector2(0, 2.3f) };
        shoulder.Add(new BoxCollider(0.6f, 0.6f));
        Body upperArm = Limb("UpperArm", 0.9f);
        upperArm.Entity.Add(new Hinge(shoulder.Add(new Body { Freeze = Freeze.All }), new Vector2(0, 0.9f)));
        Hinge elbow = Limb("Forearm", 2.7f).Entity.Add(new Hinge(upperArm, new Vector2(0, 0.9f)));

        var stone = new Entity("Stone") { Position = new Vector2(x, 6) };
        stone.Add(new CircleCollider(1));
        stone.Add(new Body { Mass = 25, GravityScale = 2.5f, IsFast = true, Velocity = new Vector2(0, -30) });
        stone.Add(new SpentShot());

        float widest = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Run(1);
            // Taken in each frame, so a brief jolt on impact counts as much as the steady pressure
            // afterwards.
            widest = MathF.Max(widest, elbow.Gap);
        }
        Assert.InRange(widest, 0, 0.25f);
    }

    /// <summary>
    /// Turned by 90 degrees, the 1.8 long box lies flat. Centres at 0.9 and 2.7 make the two limbs
    /// meet at 1.8, where the elbow's anchor of 0.9 along the limb falls.
    /// </summary>
    private static Body Limb(string name, float x)
    {
        var limb = new Entity(name) { Position = new Vector2(x, 2.3f), Angle = 90 };
        limb.Add(new BoxCollider(0.6f, 1.8f) { Friction = 0 });
        return limb.Add(new Body { Mass = 0.6f, LinearDamping = 1, AngularDamping = 1, InertiaPerMass = 8 });
    }
}
