using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Ragtag.Platform.Physics;

/// <summary>Lets its body swing about a point of another.</summary>
public sealed class Hinge(Body connected, Vector2 anchor) : Joint(connected, anchor)
{
    /// <summary>The own angle less the connected one, in degrees, as drawn unmirrored.</summary>
    public (float Min, float Max) Limits { get; set => Change(ref field, value); }
    public bool UseLimits { get; set => Change(ref field, value); }

    private protected override Joints.Joint Create(Aether.Dynamics.Body own, Aether.Dynamics.Body other) =>
        new Joints.RevoluteJoint(other, own, ConnectedAnchor, OwnAnchor, useWorldCoordinates: false);

    private protected override void Configure(Joints.Joint joint)
    {
        var hinge = (Joints.RevoluteJoint)joint;
        (float min, float max) = Entity.Pose.Handedness > 0 ? Limits : (-Limits.Max, -Limits.Min);
        hinge.LocalAnchorA = ConnectedAnchor;
        hinge.LocalAnchorB = OwnAnchor;
        hinge.ReferenceAngle = NearestReference((min + max) / 2);
        hinge.SetLimits(float.DegreesToRadians(min - max) / 2, float.DegreesToRadians(max - min) / 2);
        hinge.LimitEnabled = UseLimits;
    }
}

/// <summary>Fixes its body rigidly to another.</summary>
public sealed class Weld(Body connected, Vector2 anchor = default) : Joint(connected, anchor)
{
    private float angle;
    private (float Own, float Connected) handedness;

    protected override void OnCreated()
    {
        base.OnCreated();
        angle = Entity.Angle - Connected.Entity.Angle;
        handedness = (Entity.Pose.Handedness, Connected.Entity.Pose.Handedness);
    }

    private protected override Joints.Joint Create(Aether.Dynamics.Body own, Aether.Dynamics.Body other) =>
        new Joints.WeldJoint(other, own, ConnectedAnchor, OwnAnchor, useWorldCoordinates: false);

    private protected override void Configure(Joints.Joint joint)
    {
        var weld = (Joints.WeldJoint)joint;
        bool bothMirrored = Entity.Pose.Handedness != handedness.Own && Connected.Entity.Pose.Handedness != handedness.Connected;
        weld.LocalAnchorA = ConnectedAnchor;
        weld.LocalAnchorB = OwnAnchor;
        weld.ReferenceAngle = NearestReference(bothMirrored ? -angle : angle);
    }
}

/// <summary>Hangs its body, a wheel, from a chassis on an upright spring, and can drive it.</summary>
public sealed class WheelJoint(Body chassis) : Joint(chassis, Vector2.Zero)
{
    // Ample for the heaviest cart: the motor's speed is what limits it.
    private const float MaxMotorTorque = 10_000;
    private const float SpringDamping = 0.8f;

    public bool UseMotor { get; set => Change(ref field, value); }

    /// <summary>In degrees a second, clockwise: a positive speed rolls to the right.</summary>
    public float MotorSpeed { get; set => Change(ref field, value); }
    public float SpringFrequency { get; set => Change(ref field, value); } = 6;

    private protected override Joints.Joint Create(Aether.Dynamics.Body own, Aether.Dynamics.Body other) =>
        new Joints.WheelJoint(other, own, OwnAnchor, Connected.Entity.Pose.Rotate(Vector2.UnitY).ToNative(), useWorldCoordinates: false);

    private protected override void Configure(Joints.Joint joint)
    {
        var wheel = (Joints.WheelJoint)joint;
        wheel.LocalAnchorA = ConnectedAnchor;
        wheel.LocalAnchorB = OwnAnchor;
        wheel.Frequency = SpringFrequency;
        wheel.DampingRatio = SpringDamping;
        wheel.MaxMotorTorque = MaxMotorTorque;
        wheel.MotorSpeed = -float.DegreesToRadians(MotorSpeed);
        wheel.MotorEnabled = UseMotor;
    }
}
