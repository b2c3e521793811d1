namespace Ragtag.Game.Screens;

/// <summary>One tab of the item drawer.</summary>
/// <param name="Select">Its highlight, above which its caption floats.</param>
/// <param name="Content">Its page of item buttons.</param>
public sealed record DrawerTab(Button Button, Entity Select, Entity Lock, Entity Content, string Caption);

// The item drawer, its tabs and the floating captions.
public sealed partial class PanelGameplay
{
    private const float CaptionSeconds = 2;

    public required Entity panelItem;

    /// <summary>The button that closes the open drawer, and the one that opens it.</summary>
    public required Entity btnOnItem, btnOffItem;
    public required IReadOnlyDictionary<ItemTab, DrawerTab> Tabs;

    /// <summary>The price labels and the new-item badges of the item buttons.</summary>
    public required IReadOnlyList<Entity> textCoin, textNew;

    /// <summary>The caption of a tab.</summary>
    public required Template textOption;

    private Entity? caption;

    /// <summary>The campaign level, from 0, that has to be reached for a tab to open.</summary>
    public static int OpensAt(ItemTab tab) => tab switch
    {
        ItemTab.Ranger => 3,
        ItemTab.Colther => 6,
        ItemTab.Bom => 8,
        ItemTab.Machine => 9,
        ItemTab.Pet => 14,
        ItemTab.Magic or ItemTab.Accessory => 15,
        _ => 0,
    };

    public void OpenTab(ItemTab tab)
    {
        AudioManager.Click();
        GameManager.Instance.ResetData();
        GameController.Instance.tutorial.OnTabOpened(tab);
        ShowPage(tab);
        ReplaceCaption(textOption, Tabs[tab].Select).ContentMain(Tabs[tab].Caption);
    }

    public void Spawn_Topping(Template enty, Entity pos, string content, int coin) => ReplaceCaption(enty, pos).Content(content, coin);

    public void BtnOnItem() => SlideDrawer(open: false);
    public void BtnOffItem() => SlideDrawer(open: true);

    /// <summary>Gets the drawer out of the way, provided that the Battle button has started a battle.</summary>
    public void Battle()
    {
        if (!GameManager.Instance.isBattle) return;
        ShowDrawerButton(isOpen: false);
        panelItem.Hide();
    }

    private void SlideDrawer(bool open)
    {
        AudioManager.Click();
        ShowDrawerButton(open);
        panelItem.SetActive(open);
    }

    private void ShowDrawerButton(bool isOpen)
    {
        btnOnItem.SetActive(isOpen);
        btnOffItem.SetActive(!isOpen);
    }

    private void ShowPage(ItemTab shown)
    {
        foreach ((ItemTab tab, DrawerTab parts) in Tabs)
        {
            parts.Select.SetActive(tab == shown);
            parts.Content.SetActive(tab == shown);
        }
    }

    private void LockTabs()
    {
        foreach ((ItemTab tab, DrawerTab parts) in Tabs)
        {
            parts.Button.Interactable = GameData.IndexLevelCurrent >= OpensAt(tab);
            parts.Lock.SetActive(!parts.Button.Interactable);
        }
    }

    private TextNameObj ReplaceCaption(Template template, Entity anchor)
    {
        caption?.Destroy();
        caption = template.SpawnUnder(anchor);
        caption.DestroyAfter(CaptionSeconds);
        return caption.Require<TextNameObj>();
    }
}
