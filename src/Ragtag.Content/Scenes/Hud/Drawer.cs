/*
 * Builds the item drawer and keeps lookups from tabs and items to their widgets, which the HUD
 * hands on to its managers. The constructor makes a page and a tab button for each ItemTab;
 * AddPage filters the items and AddItem fills the dictionaries and lists as it goes. Bind comes
 * later, because PanelGameplay is created from the drawer's own entities. Clicks on items go to
 * GameManager.Instance, and clicks on tabs to the bound panel.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The item drawer at the bottom of the HUD: a row of tabs over a scrolling page of item buttons.</summary>
internal sealed class Drawer
{
    private const float ShelfHeight = 136, TabWidth = 92, TabHeight = 56, SlotWidth = 112, SlotHeight = 116, Gap = 8, Margin = 12;

    /// <summary>How many items at the end of each page wear a badge.</summary>
    private const int NewestOfTab = 2;

    /// <summary>
    /// Each ItemTab value needs an entry, since AddTab indexes this directly and a missing key
    /// throws.
    /// </summary>
    private static readonly Dictionary<ItemTab, string> Captions = new()
    {
        [ItemTab.People] = "Fighters",
        [ItemTab.Stabbing] = "Melee",
        [ItemTab.Ranger] = "Ranged",
        [ItemTab.Colther] = "Armour",
        [ItemTab.Machine] = "Machines",
        [ItemTab.Pet] = "Creatures",
        [ItemTab.Bom] = "Bombs",
        [ItemTab.Magic] = "Magic",
        [ItemTab.Accessory] = "Magic",
    };

    private readonly HudOptions options;

    public Drawer(Widget canvas, HudOptions options)
    {
        // Must be set before the pages are built, because AddPage and AddItem read it.
        this.options = options;
        Widget root = canvas.AddGroup("Drawer", Place.Across(1, 0, ShelfHeight + TabHeight - Gap));
        Root = root.Entity;
        Widget tabs = root.AddGroup("Tabs");
        Close = canvas.AddIconButton("Close drawer", Place.At(Anchor.BottomRight, -Margin, -ShelfHeight - 4, 72, Skin.Square), "down", Skin.Dark);
        Open = canvas.AddIconButton("Open drawer", Place.At(Anchor.BottomLeft, Margin, -Margin, 72, Skin.Square), "up", Skin.Dark);
        root.AddPanel("Shelf", Place.Across(1, 12, ShelfHeight + 12, -12, -12));
        // The arguments are evaluated first, so a tab's page exists before its button and can be
        // stored with it.
        foreach (ItemTab tab in Enum.GetValues<ItemTab>()) Tabs[tab] = AddTab(tabs, tab, AddPage(root, tab));
        CaptionAnchor = root.AddGroup("Caption anchor", Place.Fill(0, -12, 0, 0)).Entity;
        IdleHints = [.. Tabs.Values.Select((tab, n) => AddHop(tab.Button, n))];
    }

    public Entity Root { get; }
    public Button Open { get; }
    public Button Close { get; }
    public Entity CaptionAnchor { get; }
    public Animator[] IdleHints { get; }
    public Dictionary<ItemTab, DrawerTab> Tabs { get; } = [];
    public Dictionary<Item, Button> Buttons { get; } = [];

    /// <summary>Where each item button wears the selection marker: over its picture and price, and under its badge.</summary>
    public Dictionary<Item, Entity> MarkerSpots { get; } = [];
    /// <summary>
    /// Holds video-locked items only, so look items up in a way that allows for a missing key.
    /// </summary>
    public Dictionary<Item, Entity> Locks { get; } = [];
    public List<Entity> Prices { get; } = [];
    public List<Entity> Badges { get; } = [];

    /// <summary>
    /// Open calls BtnOffItem and Close calls BtnOnItem: the handlers' names refer to the button
    /// clicked, not to the state the drawer ends up in.
    /// </summary>
    public void Bind(PanelGameplay panel)
    {
        Open.OnClick(panel.BtnOffItem);
        Close.OnClick(panel.BtnOnItem);
        foreach ((ItemTab tab, DrawerTab parts) in Tabs) parts.Button.OnClick(() => panel.OpenTab(tab));
    }

    private static DrawerTab AddTab(Widget row, ItemTab tab, ScrollList page)
    {
        // The pitch is 92 + 4 = 96, so tab 0 starts at 28 and tab 1 at 124.
        Place place = Place.At(Anchor.TopLeft, Margin + 16 + (int)tab * (TabWidth + 4), -4, TabWidth, TabHeight + 8);
        Button button = row.AddButton(tab.ToString(), place, style: Skin.Dark);
        Image highlight = button.Add("Highlight", new Image { Sprite = Skin.Patch("tab") });
        // Must remain the second child, after the highlight, because AddHop animates Children[1].
        button.AddIcon(tab.ToString().ToLowerInvariant(), Place.Fill(0, 2, 0, 14));
        Entity padlock = button.AddIcon("lock", Place.At(Anchor.TopRight, 0, -8, 36, 42)).Entity;
        padlock.Hide();
        return new DrawerTab(button, highlight.Entity, padlock, page.Entity, Captions[tab]);
    }

    // A wave runs along the tabs' icons.
    private static StateAnimator AddHop(Button tab, int index)
    {
        // Each tab starts 0.08 after the one before, while a hop lasts 0.3, so neighbours overlap.
        // Tab 0 rises from 0.1, peaks at 0.25 and lands at 0.4.
        float start = 0.1f + index * 0.08f;
        StateAnimator animator = tab.Entity.Add(new StateAnimator { Enabled = false });
        animator.Add("hop", 3, loops: true).MoveY(tab.Entity.Children[1], (start, 0), (start + 0.15f, -6), (start + 0.3f, 0));
        return animator;
    }

    private static Place SlotAt(int slot) => Place.At(Anchor.BottomLeft, Margin + slot * (SlotWidth + Gap), -Gap, SlotWidth, SlotHeight);

    private ScrollList AddPage(Widget root, ItemTab tab)
    {
        ScrollList page = root.Add($"{tab} page", new ScrollList { Place = Place.Across(1, 0, ShelfHeight) }, active: false);
        // Items that are not offered get no entry in any lookup. Offers must accept Ragdoll_Xam,
        // whose marker spot Hud.Build reads by key.
        Item[] items = [.. ItemTable.Data.Items.Where(item => item.Tab == tab && options.Offers(item))];
        // With ten items, indexes 8 and 9 are new. With one or two items the threshold is zero or
        // less, so all of them are.
        foreach ((int index, Item item) in items.Index()) AddItem(page, item, SlotAt(index), isNew: index >= items.Length - NewestOfTab);

        // The ad comes last, where nobody takes it for an item.
        int slots = items.Length;
        // The ad takes the slot after the last item, and the increment then counts it towards the
        // content length.
        if (page.Stage.Settings.Ads) page.AddNativeAd(NativeGroup.Item, (int)tab, SlotAt(slots++));
        // Margins at both ends, less the gap after the last slot: five slots give 24 + 600 - 8 =
        // 616.
        page.ContentLength = 2 * Margin + slots * (SlotWidth + Gap) - Gap;
        return page;
    }

    private void AddItem(Widget page, Item item, Place place, bool isNew)
    {
        Button button = Buttons[item] = page.AddButton(item.Handler, place, style: Skin.Slot);
        // MarkerSpots is read at the click, by which time the entry made further down exists.
        button.OnClick(() => GameManager.Instance.Select(item, MarkerSpots[item]));
        if (options.AfterSelect is { } after) button.OnClick(() => after(item));
        if (item.IsVideoLocked)
            Locks[item] = button.Add("Lock", new Image { Sprite = Skin.Patch("paper"), Colour = Palette.Purple[0].WithOpacity(0.7f) }).Entity;
        button.AddPortrait(item, new Vector2(SlotWidth - 12, SlotHeight - 18));
        // Without a lock the null-conditional call skips its arguments too, so the video icon is
        // created for locked items only. It is tied to the lock through a Companion.
        Locks.GetValueOrDefault(item)?.Add(new Companion(button.AddIcon("video", Place.At(Anchor.TopRight, 2, -4, 40, 32)).Entity));

        Image price = button.Add("Price", new Image { Place = Place.At(Anchor.Bottom, 0, -2, 80, 26), Sprite = Skin.Patch("well") });
        price.AddLabel(item.Price.ToString(), Place.Fill(2, 0, 2, 3), colour: Palette.Gold[1]);
        Prices.Add(price.Entity);

        // The marker goes under the badge: its frame runs round the button's edge, over the badge's corner.
        MarkerSpots[item] = button.AddGroup("Marker spot").Entity;
        // Everything below is for the badge alone; steps that each item needs belong above this
        // return.
        if (!isNew) return;
        Image badge = button.Add("New", new Image { Place = Place.At(Anchor.TopLeft, -4, -6, 58, 30), Sprite = Art.Of(Skin.Red)["normal"] });
        badge.AddLabel("NEW", Place.Fill(0, 0, 0, 4));
        Badges.Add(badge.Entity);
    }
}
