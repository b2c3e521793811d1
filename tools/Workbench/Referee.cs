/*
 * Gathers faults from two sources into one list: the stage's own Faulted event, heard from
 * construction on, and the checks that Watch makes when its caller polls it. Watch looks at each
 * physics body and then, if there is a game controller, at both teams. Everything ends in Note,
 * which keeps one copy of each text.
 */
namespace Ragtag.Workbench;

/// <summary>Watches a stage for faults: exceptions, positions that are not finite, torn joints and false head counts.</summary>
public sealed class Referee
{
    private const int FramesBetweenLooks = 10;
    private const float LongestGap = 1;
    /// <summary>
    /// A joint is reported at its sixth stretched look in a row, so a brief jolt passes. With looks
    /// 10 frames apart, that is 50 frames after the first.
    /// </summary>
    private const int LooksBeforeTorn = 5;

    private readonly Stage stage;
    private readonly List<string> faults = [];
    private readonly Dictionary<Joint, int> stretched = [];
    /// <summary>
    /// Starts below frame 0 so that frame 0 can be looked at. It stops a second call within one
    /// frame from counting a stretched joint twice.
    /// </summary>
    private long lastLook = -1;

    public Referee(Stage stage)
    {
        this.stage = stage;
        stage.Faulted += Note;
    }

    public IReadOnlyList<string> Faults => faults;

    public void Watch()
    {
        if (stage.Clock.Frame % FramesBetweenLooks != 0 || stage.Clock.Frame == lastLook) return;
        lastLook = stage.Clock.Frame;
        for (int i = 0; i < stage.Physics.Bodies.Count; i++) CheckBody(stage.Physics.Bodies[i].Entity);
        if (GameController.InstanceOrNull is not { } controller) return;
        CheckCount(controller, Side.Left);
        CheckCount(controller, Side.Right);
    }

    private static bool IsCounted(Entity entity, Side side)
    {
        if (entity.IsDestroyed) return false;
        // A fighter counts for the side it is on now, so one that stays listed under its former
        // team is left out there.
        if (entity.Get<CharacterController>() is { } fighter) return fighter.Side == side;
        return ItemTable.Data.Find(entity.Name).Item.Role != ItemRole.Thing;
    }

    private void CheckBody(Entity entity)
    {
        // One sum tests all three numbers, since a NaN or an infinity in any of them makes the sum
        // non-finite.
        if (!float.IsFinite(entity.Position.X + entity.Position.Y + entity.Angle)) Note($"{entity} is at no finite position.");
        // A running weld is measured in preference to the hinge.
        if (entity.Get<Blance>() is not { Enabled: true } part
            || (part.Weld is { IsRunning: true } ? part.Weld : (Joint?)part.Hinge) is not { IsRunning: true } joint) return;

        if (joint.Gap <= LongestGap) stretched.Remove(joint);
        else if ((stretched[joint] = stretched.GetValueOrDefault(joint) + 1) > LooksBeforeTorn) Note($"{entity} is torn from its joint.");
    }

    private void CheckCount(GameController controller, Side side)
    {
        // A fighter that changed team and back is listed twice.
        List<Entity> listed = controller.Teams[side].listObject;
        int members = 0;
        for (int i = 0; i < listed.Count; i++)
            if (IsCounted(listed[i], side) && listed.IndexOf(listed[i]) == i) members++;
        // The numbers are part of the text, so each new mismatch is a separate fault.
        if (members != controller.Teams[side].value) Note($"The {side} head count is {controller.Teams[side].value}, but it has {members} members.");
    }

    private void Note(string fault)
    {
        if (!faults.Contains(fault)) faults.Add(fault);
    }
}
