using System.Diagnostics;

namespace Ragtag.Platform.Physics;

/// <summary>The bodies of a stage, and the step that moves them.</summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly List<Body> bodies = [];
    private readonly List<PhysicsPart>[] stale = [[], [], []];
    private readonly Stopwatch solverTime = new();
    private bool mayHaveNewPairs;

    // Twice the library's usual iterations: a ragdoll is a long chain of joints.
    private Aether.Dynamics.SolverIterations iterations = new()
    {
        VelocityIterations = 16,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    internal PhysicsWorld(LayerTable layers)
    {
        Layers = layers;
        collectCandidate = CollectCandidate;
        Native = CreateNativeWorld();
    }

    /// <summary>Real time spent inside the physics library's steps, for benchmarks.</summary>
    public TimeSpan SolverTime => solverTime.Elapsed;
    public IReadOnlyList<Body> Bodies => bodies;

    internal Aether.Dynamics.World Native { get; private set; }
    internal LayerTable Layers { get; }
    internal ContactQueue Contacts { get; } = new();

    internal void Enqueue(PhysicsPart part) => stale[(int)part.Pass].Add(part);

    internal Aether.Dynamics.Body CreateNativeBody(Entity entity)
    {
        Aether.Dynamics.Body native = Native.CreateBody(entity.Position.ToNative(), float.DegreesToRadians(entity.Angle));
        native.SleepingAllowed = false;
        // Sweeping against scenery pulls ragdoll joints apart, so only fast bodies ask for it.
        native.IgnoreCCD = true;
        return native;
    }

    internal Aether.Dynamics.Body Enter(Body body)
    {
        bodies.Add(body);
        return CreateNativeBody(body.Entity);
    }

    internal void Leave(Body body)
    {
        bodies.Remove(body);
        Native.Remove(body.Native);
    }

    internal void Step()
    {
        RefreshStaleParts();
        foreach (Body body in bodies) body.BeforeStep();

        solverTime.Start();
        if (mayHaveNewPairs) Native.ContactManager.BroadPhase.UpdatePairs(Native.ContactManager.OnBroadphaseCollision);
        mayHaveNewPairs = false;
        Native.Step(Clock.PhysicsSeconds, ref iterations);
        solverTime.Stop();

        foreach (Body body in bodies) body.AfterStep();
        Contacts.Deliver();
    }

    /// <summary>Between scenes: lets go of the old one, and of the pools that the library grew for its largest battle.</summary>
    internal void Shrink()
    {
        RefreshStaleParts();
        if (Native.BodyList.Count > 0) return;
        Contacts.Clear();
        candidates.Clear();
        overlaps.Clear();
        Native = CreateNativeWorld();
    }

    private static bool MayMeet(Collider a, Collider b) => (a.PassesThrough & b.Groups) == 0 && (b.PassesThrough & a.Groups) == 0;

    private Aether.Dynamics.World CreateNativeWorld()
    {
        // Gravity is applied body by body, since each has its own scale.
        var world = new Aether.Dynamics.World(Aether.Common.Vector2.Zero);
        world.ContactManager.BeginContact = Contacts.Begin;
        world.ContactManager.EndContact = Contacts.End;
        world.ContactManager.PreSolve = Contacts.PreSolve;
        world.ContactManager.ContactFilter = static (a, b) => MayMeet((Collider)a.Tag, (Collider)b.Tag);
        return world;
    }

    private void RefreshStaleParts()
    {
        foreach (List<PhysicsPart> pass in stale)
        {
            mayHaveNewPairs |= pass.Count > 0;
            for (int i = 0; i < pass.Count; i++) pass[i].Refresh();
            pass.Clear();
        }
    }
}
