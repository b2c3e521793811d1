namespace Ragtag.Game.Ads;

public enum NativeGroup { Sandbox, Campain, Item, Chose }

/// <summary>The pool of native-ad views. Each is made once a launch, and is either parked here or lent to an anchor on a screen.</summary>
public sealed class NativeAdmob : Singleton<NativeAdmob>
{
    private const float ParkingDelay = 0.5f;

    /// <summary>One template for each view of a group.</summary>
    public required IReadOnlyDictionary<NativeGroup, Template[]> Templates;
    public required Template NativeCollap;

    private readonly Dictionary<NativeGroup, Entity[]> views = [];

    public Entity? NativeCollapCurrent { get; private set; }

    protected override bool IsPersistent => true;

    /// <summary>Null when the group has no such view, or has not been made yet.</summary>
    public Entity? View(NativeGroup group, int index) => views.GetValueOrDefault(group)?.ElementAtOrDefault(index);

    /// <summary>Makes the views that only the battle scenes show.</summary>
    public void SpawnItemInGame() => ParkSoon([.. Spawn(NativeGroup.Item), .. Spawn(NativeGroup.Chose)]);

    /// <summary>Takes every view back, ahead of a scene change.</summary>
    public void ResetPoistion()
    {
        foreach (Entity view in views.Values.SelectMany(group => group)) Park(view);
        if (NativeCollapCurrent is not null) Park(NativeCollapCurrent);
    }

    internal void Park(Entity view)
    {
        view.SetParent(Entity, keepWorldPose: false);
        view.Hide();
    }

    protected override void Start()
    {
        Stage.Service<IAdNetwork>().Start();
        ParkSoon([.. Spawn(NativeGroup.Sandbox), .. Spawn(NativeGroup.Campain), NativeCollapCurrent = NativeCollap.SpawnUnder(Entity)]);
    }

    private Entity[] Spawn(NativeGroup group) =>
        views.ContainsKey(group) ? [] : views[group] = [.. Templates[group].Select(template => template.SpawnUnder(Entity))];

    // A new view stays active for a moment, so that it starts and asks for its ad. One that has been lent meanwhile is left alone.
    private void ParkSoon(Entity[] made) => After(ParkingDelay, () =>
    {
        foreach (Entity view in made)
            if (view.Parent == Entity) view.Hide();
    });
}
