/*
 * Turns key input into clip changes, leg pushes and welds, driven from Step. Walking pairs a clip
 * with a Stride routine, which pushes one lower leg, waits legWait and pushes the other. Items are
 * held by Weld components: Gun and Riu add them, LetGo removes them.
 */
namespace Ragtag.Game.Fighters;

/// <summary>
/// A body steered from the keyboard, for trying out legs and grips. The arrows walk, G swings the axe, K and L mirror, P takes the
/// rifle and O lets go of it. No battle uses it.
/// </summary>
public sealed class Movement : Component, IFrameStep
{
    /// <summary>
    /// Part indexes this by the BodyType value, so the parts must be listed in that order.
    /// </summary>
    public required IReadOnlyList<Blance> body;
    public required ClipPlayer animTest;
    public required Entity ak_47, riu, pointGun, pointRiu;
    public float speed = 2;
    public float legWait = 0.5f;

    public void Step()
    {
        InputState input = Stage.Input;
        if (input.HorizontalAxis > 0)
        {
            Hold("attack_riu");
            After(0.2f, () => animTest.Play("WalkLeft", 0.3f));
            Run(Stride(1, BodyType.LowerLegLeft, BodyType.LowerLegRight));
        }
        else if (input.HorizontalAxis < 0)
        {
            animTest.Play("WalkRight", 0.3f);
            Run(Stride(-1, BodyType.LowerLegRight, BodyType.LowerLegLeft));
        }

        if (input.WasPressed(KeyName.G))
        {
            Hold("WalkLeft");
            After(0.2f, () => animTest.Play("attack_riu", 1));
        }
        // If both keys go down in the same step, K wins and the body is mirrored to -1.
        if (input.WasPressed(KeyName.K) || input.WasPressed(KeyName.L))
            foreach (Blance part in body) part.Entity.Mirror(input.WasPressed(KeyName.K) ? -1 : 1);
        if (input.WasPressed(KeyName.P)) Gun();
        if (input.WasPressed(KeyName.O)) LetGo(ak_47);
    }

    /// <summary>Takes the axe in the right hand.</summary>
    public void Riu() => After(0.1f, () =>
    {
        riu.PlaceAt(pointRiu);
        riu.Add(new Weld(Part(BodyType.LowerHandRight).rb));
    });

    /// <summary>
    /// The rifle carries two welds, one for each hand, so this loops until none is left.
    /// </summary>
    private static void LetGo(Entity held)
    {
        while (held.Get<Weld>() is { } grip) grip.Remove();
    }

    private Blance Part(BodyType part) => body[(int)part];

    private void Hold(string clip)
    {
        animTest.Rewind();
        animTest.Play(clip, speed: 0);
    }

    private void Gun()
    {
        // Old welds go first, or a second press of P would stack two more on the rifle.
        LetGo(ak_47);
        ak_47.Hide();
        Part(BodyType.UpLegLeft).targetRotation = 25;
        Part(BodyType.UpLegRight).targetRotation = Part(BodyType.LowerLegRight).targetRotation = -10;
        ak_47.Add(new Weld(Part(BodyType.LowerHandRight).rb));
        ak_47.Add(new Weld(Part(BodyType.LowerHandLeft).rb));
        ak_47.PlaceAt(pointGun);
        After(0.1f, ak_47.Show);
    }

    private IEnumerable<Wait> Stride(int direction, BodyType first, BodyType second)
    {
        // Worked out once, before the wait, so both legs get the same push: speed 2 at 0.02 s a
        // frame gives 40.
        var push = new Vector2(direction * speed * 1000 * Clock.FrameSeconds, 0);
        Part(first).rb.AddForce(push);
        yield return Wait.Seconds(legWait);
        Part(second).rb.AddForce(push);
    }
}
