/*
 * Lays out a compact battle interface: a drawer with the first four items of the table, a Reset
 * button, and the counters and notices of both sides. Build makes the widgets first and then hands
 * them to GameManager and GameController, which share the managers entity. Clicks travel the other
 * way, from the buttons to the panel or to GameManager.Instance.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The battle's interface, and the two managers that are bound to it.</summary>
public static class Hud
{
    private static readonly Template Marker = new("Marker", marker => marker.Add(new Image { Colour = Palette.Gold[1].WithOpacity(0.35f) }));
    /// <summary>
    /// The inner Add runs first and returns the label, so TextNameObj is created with its text
    /// already in place.
    /// </summary>
    private static readonly Template Caption = new("Caption", caption => caption.Add(new TextNameObj { txtName = caption.Add(new Label { Size = 3 }) }));

    public static void Build(Scene scene)
    {
        Entity managers = scene.Add("Managers");
        Canvas canvas = scene.AddCanvas("Hud");
        PanelGameplay panel = canvas.Entity.Add(new PanelGameplay());

        Image drawer = canvas.AddPanel("Drawer", Place.Across(1, 0, 120));
        // Buttons follow table order. The table must hold at least one item, since buttons[0] is
        // read below for posRagdoll.
        Entity[] buttons = [.. ItemTable.Data.Items.Take(4).Select((item, n) => AddItemButton(drawer, item, n))];
        canvas.AddButton("Reset", Place.At(Anchor.TopRight, -12, 12, 130, 56), "Reset").OnClick(panel.Btn_Reset);

        managers.Add(new GameManager
        {
            dataEquids = ItemTable.Data,
            selectOn = Marker,
            posRagdoll = buttons[0],
            pos = canvas.Add("CaptionAnchor", new Widget { Place = Place.Across(1, -130, 40) }).Entity,
            textItem = Caption,
            panelGame = panel,
        });
        // The initializer is evaluated before the outer Add, so the notices, Tutorial and
        // PanelReward all exist by the time the controller joins the managers entity.
        managers.Add(new GameController
        {
            Teams = new(side => new Team
            {
                txtNumberObj = canvas.AddLabel("0", Place.At(Anchor.Top, -150 * side.Forward, 12, 80, 64), size: 4),
                panelWin = AddNotice(canvas, $"{side}Wins", side.Pick("Green wins!", "Red wins!")),
                panelLimitHuman = AddNotice(canvas, $"{side}Full", "This side is full").Add(new PanelLimitHuman()).Entity,
            }),
            tutorial = managers.Add(new Tutorial()),
            txt_Coin = canvas.AddLabel("", Place.At(Anchor.TopLeft, 12, 12, 160, 56)),
            btn_Battle = canvas.AddButton("Battle", Place.At(Anchor.Top, 0, 12, 200, 64), "Battle", "ui/button-gold").OnClick(() => GameManager.Instance.Btn_Battle()),
            hand = canvas.Entity.AddChild("Hand", active: false),
            panelLimitCoin = AddNotice(canvas, "NoCoins", "Not enough coins").Add(new PanelLimitHuman()).Entity,
            panelInternet = AddNotice(canvas, "Offline", "No connection"),
            panelRewardScripts = managers.Add(new PanelReward()),
        });
    }

    /// <summary>
    /// Buttons are 96 wide on a pitch of 104, so index 3 starts at 324. The handler looks up
    /// GameManager.Instance at the click, because the buttons are built before the manager, and
    /// passes the button's entity along with the item.
    /// </summary>
    private static Entity AddItemButton(Widget drawer, Item item, int index)
    {
        Button button = drawer.AddButton(item.Handler, Place.At(Anchor.Left, 12 + index * 104, 0, 96, 104));
        button.Add("Picture", new Image { Sprite = Art.Of(item.Picture).Whole, Fit = ImageFit.Contain, Place = Place.Fill(4) });
        return button.OnClick(() => GameManager.Instance.Select(item, button.Entity)).Entity;
    }

    /// <summary>
    /// Notices start inactive and share one place in the centre; it is left to the component that
    /// receives the entity to show it.
    /// </summary>
    private static Entity AddNotice(Widget parent, string name, string text)
    {
        Image notice = parent.AddPanel(name, Place.At(Anchor.Centre, 0, -120, 420, 100), active: false);
        notice.AddLabel(text, Place.Fill(12), size: 4);
        return notice.Entity;
    }
}
