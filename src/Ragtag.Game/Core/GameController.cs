namespace Ragtag.Game.Core;

/// <summary>The battle scene's registry of both sides, its end test and its notices.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>From this head count on, a side takes no more fighters.</summary>
    public const int FullSide = 15;

    public required Sided<Team> Teams;
    public required Tutorial tutorial;
    public required Label txt_Coin;
    public required Button btn_Battle;

    /// <summary>The hint hand that shows when a side has run out of members.</summary>
    public required Entity hand;

    /// <summary>The holder of the collapsible ad.</summary>
    public required Entity bannerCollap;

    public required Entity panelLimitCoin;
    public required Entity panelInternet;
    public required PanelReward panelRewardScripts;

    /// <summary>The animations that draw the eye when the player has left the drawer alone for a while.</summary>
    public Animator[] anim = [];

    /// <summary>Coin videos watched in this campaign level.</summary>
    public int numWatched;

    /// <summary>Left-team fighters on the field.</summary>
    public int numCharacter;

    public VideoLocks VideoLocks { get; } = new();

    public int value_Left => Teams[Side.Left].value;
    public int value_Right => Teams[Side.Right].value;

    /// <summary>Counts a member and lists it.</summary>
    public void Addpeople(Side side, Entity obj)
    {
        Team team = Teams[side];
        team.ShowCount(++team.value);
        AddObject(side, obj);
    }

    public void AddObject(Side side, Entity obj) => Teams[side].listObject.Add(obj);

    /// <summary>Uncounts a member and runs the end test. Safe to call while the scene is being unloaded.</summary>
    public static void minus(Side side)
    {
        if (InstanceOrNull is not { Entity.IsActive: true } controller) return;
        Team team = controller.Teams[side];
        team.value = Math.Max(0, team.value - 1);
        team.ShowCount(team.value);
        if (team.value == 0) controller.NotifiReset();
    }

    /// <summary>Clears a side. Its count falls as the destroyed members uncount themselves.</summary>
    public void RemoveObject(Side side)
    {
        Team team = Teams[side];
        team.ShowCount(0);
        GameManager.Instance.Events[side].Clear();
        foreach (Entity obj in team.listObject) obj.Destroy();
        team.listObject.Clear();
    }

    /// <summary>Calls the battle off, offers the Battle button again and clears the field.</summary>
    public void EndBattle()
    {
        hand.Hide();
        GameManager.Instance.isBattle = false;
        btn_Battle.Entity.Show();
        foreach (Side side in Sides.Both) RemoveObject(side);
    }

    public bool HaveObj() => this.IsLive() && value_Left != 0 && value_Right != 0;

    public void UpdateCoin() => txt_Coin.Text = GameData.Coin.ToString();

    public void CheckInternet()
    {
        if (!UtilGame.IsConnectionNetwork()) panelInternet.Show();
    }

    public void AskForVideo(Item item)
    {
        VideoLocks.Pressed = item;
        panelRewardScripts.WatchVideo();
    }

    /// <summary>Rests the idle hints until the selection has been left alone for eleven seconds.</summary>
    public void PressTouch()
    {
        RunTouch(false);
        CancelTimers();
        After(11, () => RunTouch(true));
    }

    protected override void Start()
    {
        CheckInternet();
        foreach (Side side in Sides.Both) Teams[side].ShowCount(0);
        tutorial.CheckTutorials();
        StartAds();
    }

    private void RunTouch(bool running)
    {
        foreach (Animator hint in anim) hint.Enabled = running;
    }

    private void NotifiReset()
    {
        if (!GameManager.Instance.isBattle) return;
        RootManager root = RootManager.Instance;
        if (!root.isCampaigns) hand.Show();
        if (root.isEndless) return;

        foreach (Side side in Sides.Both)
            if (Teams[side].value > 0 && Teams[side.Other].value == 0) Teams[side].panelWin.Show();
    }
}
