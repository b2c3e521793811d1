using System.Runtime.InteropServices;

namespace Ragtag.Platform.Scenes;

/// <summary>The components that play one role, in the order in which they joined.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<(Component Owner, T Role)> members = [];

    public ReadOnlySpan<(Component Owner, T Role)> Members => CollectionsMarshal.AsSpan(members);

    public void Offer(Component component)
    {
        if (component is T role) members.Add((component, role));
    }

    public void Sweep() => members.RemoveAll(static member => member.Owner.IsDestroyed);

    /// <summary>Calls every running member. One that throws is reported, and the rest still run.</summary>
    public void Call(Action<T> callback)
    {
        for (int i = 0; i < members.Count; i++)
        {
            (Component owner, T role) = members[i];
            if (!owner.IsRunning) continue;
            try
            {
                callback(role);
            }
            catch (Exception error)
            {
                owner.Stage.ReportFault(owner.Entity, error);
            }
        }
    }
}
