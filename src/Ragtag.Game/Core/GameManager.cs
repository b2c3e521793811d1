namespace Ragtag.Game.Core;

/// <summary>The battle scene's item selection, its team events and the start of the battle.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const float MarkerScale = 0.9f;

    public required DataEquids dataEquids;

    /// <summary>The marker that is put on the selected item's button.</summary>
    public required Template selectOn;

    /// <summary>Where the ragdoll's button wears the marker.</summary>
    public required Entity posRagdoll;

    /// <summary>Where the caption of the selected item is shown, and its template.</summary>
    public required Entity pos;
    public required Template textItem;
    public required PanelGameplay panelGame;

    public bool isBattle;

    /// <summary>The price of the item whose button was tapped last.</summary>
    public int coinCurrent;

    private Entity? marker;

    public Sided<TeamEvents> Events { get; } = new(_ => new TeamEvents());
    public Item? Selected { get; private set; }

    /// <summary>Runs <paramref name="battle"/> when that side's battle starts, and at once if one is running.</summary>
    public void JoinBattle(Side side, Component member, Action battle)
    {
        Events[side].m_StartAction += () =>
        {
            if (member.IsLive()) battle();
        };
        if (isBattle) battle();
    }

    /// <summary>The handler of every item button: selects the item, or deselects it when it was selected.</summary>
    public void Select(Item item, Entity button)
    {
        GameController controller = GameController.Instance;
        if (controller.VideoLocks.IsLocked(item))
        {
            controller.AskForVideo(item);
            return;
        }

        if (item.ClicksFirst) AudioManager.Click();
        if (!item.IsVideoLocked && (item.Tutorial == TutorialItem.None || GameData.Tutorial != 0)) AdsManager.Instance.showIntertital();
        HandleFireBase.Instance.LogEventWithString(item.AnalyticsEvent);
        if (!item.ClicksFirst) AudioManager.Click();
        controller.tutorial.OnSelected(item.Tutorial);

        bool wasSelected = Selected == item;
        ResetData();
        if (!wasSelected)
        {
            Selected = item;
            marker = selectOn.SpawnUnder(button);
            marker.LocalScale = new Vector2(MarkerScale);
        }
        panelGame.Spawn_Topping(textItem, pos, item.Caption, item.Price);
        coinCurrent = item.Price;
    }

    public void ResetData()
    {
        GameController.Instance.PressTouch();
        Deselect();
    }

    /// <summary>Drops the selection and its marker, without counting as a touch of the player's.</summary>
    public void Deselect()
    {
        Selected = null;
        marker?.Destroy();
        marker = null;
    }

    public void Btn_Battle()
    {
        GameController controller = GameController.Instance;
        if (!this.IsLive() || !controller.HaveObj()) return;

        controller.tutorial.Ac_Hint6();
        AudioManager.Instance.PlaySoundFX(AudioManager.Instance.pressBattle);
        ResetData();
        BeginBattle();
    }

    public void BeginBattle()
    {
        GameController.Instance.btn_Battle.Entity.Hide();
        isBattle = true;
        Events[Side.Left].FireStart();
        Events[Side.Right].FireStart();
    }

    protected override void Start()
    {
        Stage.Clock.TimeScale = 1;
        if (RootManager.Instance.IsSandbox && GameData.Tutorial == 1) Select(dataEquids["Ragdoll_Xam"], posRagdoll);
        RootManager.Instance.isHome = false;
    }
}
