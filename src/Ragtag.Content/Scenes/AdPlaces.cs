namespace Ragtag.Content.Scenes;

/// <summary>Puts ads on a screen. Every place stays empty while ads are off.</summary>
public static class AdPlaces
{
    /// <summary>A tile of any size from about 64 square. <see cref="NativeViews.Groups"/> says how many each group has.</summary>
    public static Widget AddNativeAd(this Widget parent, NativeGroup group, int index, Place place) =>
        AddPlace(parent, $"Native ad {group} {index}", place, new PosNative(group, index));

    /// <summary>The collapsible strip, which wants about 420 by 96, with a tab below it that dismisses it.</summary>
    public static Widget AddCollapsibleAd(this Widget parent, Place place, Action dismiss)
    {
        var anchor = new PosNative_Collap(isCollap: true);
        Widget holder = AddPlace(parent, "Collapsible ad", place, anchor);
        Button tab = holder.AddButton("Dismiss ad", Place.At(Anchor.BottomRight, 0, 52, 240, 48), style: Skin.Dark).OnClick(dismiss);
        tab.AddLabel("Not in this battle", Place.Fill(4, 0, 4, 4));
        anchor.Trim = tab.Entity;
        tab.Entity.Hide();
        return holder;
    }

    private static Widget AddPlace(Widget parent, string name, Place place, NativeAnchor anchor)
    {
        Widget widget = parent.Add(name, new Widget { Place = place });
        widget.Entity.Add(anchor);
        return widget;
    }
}
