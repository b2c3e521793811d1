namespace Ragtag.Game.Core;

/// <summary>
/// One side's start event and its seven find events. A firing calls whoever was subscribed when it began, whatever the handlers
/// add or clear meanwhile. No single handler is ever removed, so each checks that its object is still there.
/// </summary>
public sealed class TeamEvents
{
    private readonly Action?[] m_Find = new Action?[GearKinds.All.Length];

    public event Action? m_StartAction;

    public void OnFind(GearKind kind, Action handler) => m_Find[(int)kind] += handler;

    public void FireStart() => m_StartAction?.Invoke();
    public void FireFind(GearKind kind) => m_Find[(int)kind]?.Invoke();

    public void ClearFinds() => Array.Clear(m_Find);

    public void Clear()
    {
        m_StartAction = null;
        ClearFinds();
    }
}
