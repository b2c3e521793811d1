using nkast.Aether.Physics2D.Dynamics;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Ragtag.Platform.Physics;

/// <summary>Holds contacts back until the step is over, so that their callbacks may create, destroy and re-parent freely.</summary>
internal sealed class ContactQueue
{
    // Two bodies pressed together part and meet again every few steps. That is one collision, not a hail of them.
    private const int StepsToPart = 15;

    private readonly Dictionary<(Entity, Entity), long> lastTouch = [];

    // Colliders whose layer has changed since the last step, with the categories and partners that they had before.
    private readonly Dictionary<Collider, (int Categories, int Partners)> refiltered = [];

    // Bodies moved by a leap since the last step, each with the object that leapt.
    private readonly Dictionary<Body, Entity> leapt = [];

    // Solids that came to meet by a change of layer or a leap while one lay inside the other. Pushed apart at once, they would
    // tear a jointed body; they pass through each other instead, and meet from the moment they have parted. A contact held for
    // a leap names the object that leapt and the whole that it landed in.
    private readonly Dictionary<NativeContact, (Fixture A, Fixture B, Passage? Passage)> heldApart = [];

    // An object that leapt into another passes through all of it, until no part of the one touches any part of the other: held
    // part by part, a limb that had landed clear would be stopped while the rest went on through, and the two would tear each
    // other. The count is of the held contacts that keep the passage open.
    private readonly Dictionary<Passage, int> passages = [];
    private readonly Queue<(ContactPhase Phase, Collider Receiver, Contact Contact)> pending = new();
    private long step;

    public Roster<IContactStay> StayListeners { get; } = new();

    /// <summary>
    /// Triggers are solids whose contacts are switched off: the library's own sensors allocate at every step. So are the contacts
    /// of solids held apart.
    /// </summary>
    public void PreSolve(NativeContact contact, ref Aether.Collision.Manifold before) =>
        contact.Enabled = !IsOverlap(contact) && !(heldApart.Count > 0 && heldApart.ContainsKey(contact));

    /// <summary>Called before the collider takes its new layer, whose first step it then waits for.</summary>
    public void NoteRefiltered(Collider collider, int categories, int partners) => refiltered.TryAdd(collider, (categories, partners));

    /// <summary>Called when the body has been carried by hand to where it may lie inside others; its next step tells.</summary>
    public void NoteLeapt(Body body, Entity leaper) => leapt[body] = leaper;

    public bool Begin(NativeContact contact)
    {
        if (IsOverlap(contact)) TellBoth(ContactPhase.TriggerEnter, contact);
        else if (IsMetByChangeOfLayer(contact)) heldApart[contact] = (contact.FixtureA, contact.FixtureB, null);
        else if (PassageOf(contact) is { } passage)
        {
            heldApart[contact] = (contact.FixtureA, contact.FixtureB, passage);
            passages[passage] = passages.GetValueOrDefault(passage) + 1;
        }
        else if (!lastTouch.ContainsKey(PairOf(contact)))
        {
            lastTouch[PairOf(contact)] = step;
            contact.GetWorldManifold(out Aether.Common.Vector2 normal, out var points);
            TellBoth(ContactPhase.CollisionEnter, contact, points[0].ToVector(), normal.ToVector());
        }
        return true;
    }

    public void End(NativeContact contact)
    {
        if (IsOverlap(contact)) TellBoth(ContactPhase.TriggerExit, contact);
        else if (!Release(contact)) lastTouch[PairOf(contact)] = step;
    }

    public void Clear()
    {
        lastTouch.Clear();
        lastTouch.TrimExcess();
        refiltered.Clear();
        leapt.Clear();
        heldApart.Clear();
        passages.Clear();
        pending.Clear();
        pending.TrimExcess();
    }

    public void Deliver()
    {
        step++;
        refiltered.Clear();
        leapt.Clear();

        // The library reuses its contacts: one that no longer joins the same two colliders, touching, has let them go.
        foreach ((NativeContact contact, (Fixture a, Fixture b, _)) in heldApart)
            if (!contact.IsTouching || contact.FixtureA != a || contact.FixtureB != b) Release(contact);

        foreach (((Entity, Entity) pair, long touched) in lastTouch)
            if (step - touched > StepsToPart) lastTouch.Remove(pair);

        foreach ((Component listener, _) in StayListeners.Members)
        {
            // One notice serves all the listeners of an object.
            if (listener.Entity is { IsActive: true, Colliders: { } colliders } entity && entity.Get<IContactStay>() == listener)
                foreach (Collider collider in colliders) NoteStays(collider);
        }

        while (pending.TryDequeue(out (ContactPhase Phase, Collider Receiver, Contact Contact) notice))
        {
            Entity receiver = notice.Receiver.Entity;
            if (!notice.Contact.Entity.IsActive && notice.Phase != ContactPhase.TriggerExit) continue;
            for (int i = 0; i < receiver.Components.Count && receiver.IsActive; i++) receiver.Components[i].Receive(notice.Phase, notice.Contact);
        }
    }

    private bool IsMetByChangeOfLayer(NativeContact contact)
    {
        if (refiltered.Count == 0 || !(refiltered.ContainsKey(ColliderOf(contact.FixtureA)) || refiltered.ContainsKey(ColliderOf(contact.FixtureB))))
            return false;
        (int categoriesA, int partnersA) = FilterBefore(contact.FixtureA);
        (int categoriesB, int partnersB) = FilterBefore(contact.FixtureB);
        return (categoriesA & partnersB) == 0 || (categoriesB & partnersA) == 0;
    }

    // Scenery still holds up a body that has leapt; only other bodies let it through. A body meets another by a leap when either
    // has just leapt, or when each belongs to one side of a passage still open.
    private Passage? PassageOf(NativeContact contact)
    {
        if ((leapt.Count == 0 && passages.Count == 0)
            || ColliderOf(contact.FixtureA).Body is not { } a || ColliderOf(contact.FixtureB).Body is not { } b) return null;

        Entity? leaperA = leapt.GetValueOrDefault(a), leaperB = leapt.GetValueOrDefault(b);
        if (leaperA is not null && leaperA == leaperB) return null;
        if (leaperA is not null) return new Passage(leaperA, b.Entity.Root);
        if (leaperB is not null) return new Passage(leaperB, a.Entity.Root);

        foreach (Passage passage in passages.Keys)
            if (passage.Holds(a.Entity, b.Entity) || passage.Holds(b.Entity, a.Entity)) return passage;
        return null;
    }

    private bool Release(NativeContact contact)
    {
        if (!heldApart.Remove(contact, out (Fixture, Fixture, Passage? Passage) held)) return false;
        if (held.Passage is { } passage && --passages[passage] == 0) passages.Remove(passage);
        return true;
    }

    private (int Categories, int Partners) FilterBefore(Fixture fixture) =>
        refiltered.TryGetValue(ColliderOf(fixture), out (int, int) before) ? before : ((int)fixture.CollisionCategories, (int)fixture.CollidesWith);

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    private static bool IsOverlap(NativeContact contact) =>
        ((Collider)contact.FixtureA.Tag).IsAttachedAsTrigger || ((Collider)contact.FixtureB.Tag).IsAttachedAsTrigger;

    private static (Entity, Entity) PairOf(NativeContact contact)
    {
        (Entity a, Entity b) = (((Collider)contact.FixtureA.Tag).Entity, ((Collider)contact.FixtureB.Tag).Entity);
        return a.Serial < b.Serial ? (a, b) : (b, a);
    }

    private void NoteStays(Collider collider)
    {
        for (var edge = collider.Fixture?.Body.ContactList; edge is not null; edge = edge.Next)
        {
            NativeContact contact = edge.Contact;
            if (!contact.IsTouching || (contact.FixtureA != collider.Fixture && contact.FixtureB != collider.Fixture)) continue;
            var other = (Collider)(contact.FixtureA == collider.Fixture ? contact.FixtureB : contact.FixtureA).Tag;
            pending.Enqueue((ContactPhase.Stay, collider, new Contact(other, default, default)));
        }
    }

    private void TellBoth(ContactPhase phase, NativeContact contact, Vector2 point = default, Vector2 normalFromA = default)
    {
        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        pending.Enqueue((phase, a, new Contact(b, point, -normalFromA)));
        pending.Enqueue((phase, b, new Contact(a, point, normalFromA)));
    }

    /// <param name="Leaper">What leapt, with all that it carries.</param>
    /// <param name="Whole">The root of what it landed in.</param>
    private readonly record struct Passage(Entity Leaper, Entity Whole)
    {
        public bool Holds(Entity leaping, Entity other)
        {
            if (other.Root != Whole) return false;
            for (Entity? above = leaping; above is not null; above = above.Parent)
                if (above == Leaper) return true;
            return false;
        }
    }
}
