namespace Ragtag.Game.Fighters;

// The two ways of fixing a weapon, melee or ranged, to the arms: welding the item itself, or mounting models in its place.
public sealed partial class CharacterController
{
    /// <summary>The angle on a forearm of whatever points from the elbow to the hand.</summary>
    public const float AlongForearm = -90;

    /// <summary>How long the arms get to reach their pose before both are welded to a weapon.</summary>
    private const float TwoHandedWait = 0.1f;

    /// <summary>The grip point in the right hand. It points along the forearm.</summary>
    public required Entity pointStabb_1;

    /// <summary>It holds a weapon, melee or ranged.</summary>
    public bool isWeapon;

    private Routine? gripping;

    /// <summary>Grips the held weapon again after a turn.</summary>
    public void ResetFace_Weapon()
    {
        if (isStabbing) RegripMelee();
        else if (ranged.Exists()) RegripRanged(ranged);
    }

    /// <summary>
    /// Lets go of the item if it is held, places it at a grip point the way the body faces, and welds it on a moment later. For
    /// both hands it is hidden meanwhile; the caller poses the arms.
    /// </summary>
    /// <param name="tilt">Degrees that it is raised against the grip point.</param>
    /// <param name="attached">Runs once it is welded on.</param>
    private void Grip(Entity item, Layer layer, bool bothHands, float tilt = 0, Action? attached = null)
    {
        if (!CanAct || IsSevered(LowerHandRight)) return;
        gripping?.Stop();
        Unweld(item);
        MoveToLayer(item, layer);
        item.SetParent(Entity);

        // The head runs it: the fighter's own routines are stopped whenever it loses sight of the enemy, which would drop the weapon.
        gripping = Head.Run(TimerCap_Point(item, bothHands, tilt, attached));
    }

    private IEnumerable<Wait> TimerCap_Point(Entity item, bool bothHands, float tilt, Action? attached)
    {
        Entity point = bothHands ? pointRanged_Type1 : pointStabb_1;
        PlaceInGrip(item, point, tilt);
        if (bothHands) item.Hide();
        yield return bothHands ? Wait.Seconds(TwoHandedWait) : Wait.OneFrame;
        if (!item.Exists()) yield break;

        PlaceInGrip(item, point, tilt);
        item.Show();
        item.Add(new Weld(LowerHandRight.rb));
        if (bothHands && !IsSevered(LowerHandLeft)) item.Add(new Weld(LowerHandLeft.rb));
        attached?.Invoke();
    }

    private void PlaceInGrip(Entity item, Entity point, float tilt)
    {
        item.Mirror(point.Pose.Handedness * Entity.Pose.Handedness);
        item.Position = point.Position;
        item.Angle = point.Pose.ToWorldAngle(tilt);
        Body held = item.Require<Body>();
        held.Velocity = LowerHandRight.rb.Velocity;
        held.AngularVelocity = 0;
    }

    /// <summary>Puts the item away, and mounts the models that stand in for it on the forearms. Returns the right one.</summary>
    /// <param name="reach">How far from the middle of the forearm towards the hand they sit.</param>
    private Entity MountOnArms(Entity item, ArmModels models, Layer layer, float reach)
    {
        item.Hide();
        item.SetParent(Entity);
        if (models.Left is { } left) MountOnArm(left, LowerHandLeft, layer, reach);
        return MountOnArm(models.Right, LowerHandRight, layer, reach);
    }

    private static Entity MountOnArm(Template model, Blance forearm, Layer layer, float reach) => model.Spawn(copy =>
    {
        MoveToLayer(copy, layer);
        copy.LocalPosition = new Vector2(0, -reach);
        copy.LocalAngle = AlongForearm;
        copy.SetParent(forearm.Entity, keepWorldPose: false);
    });

    /// <summary>Lets a weapon fall as debris.</summary>
    private void Drop(Entity item)
    {
        gripping?.Stop();
        Unweld(item);
        MoveToLayer(item, Layers.Debris);
        if (item.Get<Collider>() is { } collider) (collider.Enabled, collider.IsTrigger) = (true, false);
        item.Body?.GravityScale = 6;
        item.DestroyAfter(2);
    }

    private static void Unweld(Entity item)
    {
        while (item.Get<Weld>() is { } weld) weld.Remove();
    }

    /// <summary>Pieces that were given a layer of their own keep it.</summary>
    private static void MoveToLayer(Entity item, Layer layer)
    {
        Layer old = item.Layer;
        foreach (Entity piece in item.Subtree().Where(piece => piece.Layer == old)) piece.Layer = layer;
    }

    private static bool IsSevered(Blance part) => part.Entity.Layer == Layers.Debris;
}
