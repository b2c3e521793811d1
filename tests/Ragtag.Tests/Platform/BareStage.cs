/*
 * Gives the platform tests a stage with an empty scene and no game rules, and keeps a record of
 * what happens on it. The constructor builds the stage before the test's own code runs, and faults
 * are gathered in a list that Run checks after stepping the frames. A test attaches a Witness to
 * an entity and then reads the order of events from Heard or the counts from the Witness.
 */
namespace Ragtag.Tests.Platform;

/// <summary>A stage without the game, on which all of layer 0 meets itself.</summary>
public abstract class BareStage
{
    protected BareStage()
    {
        Stage = new Stage(new StageOptions
        {
            Layers = new LayerTable().Meet(new Layer(0), new Layer(0)),
            Scenes = new Dictionary<string, Action<Scene>> { ["Empty"] = _ => { } },
        });
        Stage.Faulted += Faults.Add;
    }

    protected Stage Stage { get; }
    protected List<string> Faults { get; } = [];
    protected List<string> Heard { get; } = [];

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The list of faults is not emptied between calls, so a test that expects one must say so in
    /// later calls too.
    /// </summary>
    protected void Run(int frames, bool expectFaults = false)
    {
        for (int i = 0; i < frames; i++) Stage.RunFrame();
        if (!expectFaults) Assert.Empty(Faults);
    }

    /// <summary>Notes what happens to it.</summary>
    protected sealed class Witness(List<string> heard) : Component, IFrameStep, IContactStay
    {
        public int Steps { get; private set; }
        public int Stays { get; private set; }
        public Contact LastCollision { get; private set; }

        public void Step() => Steps++;
        public void OnContactStay(Collider other) => Stays++;

        protected override void OnCreated() => heard.Add("created");
        protected override void OnShown() => heard.Add("shown");
        protected override void Start() => heard.Add("start");
        protected override void OnHidden() => heard.Add("hidden");
        protected override void OnDestroyed() => heard.Add("destroyed");
        protected override void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Entity.Name}");
        protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Entity.Name}");

        protected override void OnCollisionEnter(Contact contact)
        {
            heard.Add($"hit {contact.Entity.Name}");
            LastCollision = contact;
        }
    }
}
