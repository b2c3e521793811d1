namespace Ragtag.Game.Screens;

/// <summary>The battle's settings popup: the sound switch and the way home.</summary>
public sealed class PanelSettings : Component
{
    /// <summary>The two faces of the switch, each shown while the sound is as its name says.</summary>
    public required Entity btnSoundOn, btnSoundOff;
    public required Entity panelLoadHome;
    public required PanelGameplay panelGame;

    public void SetSound(bool on)
    {
        GameData.Sound = on;
        ShowSwitch();
    }

    public void Btn_Exit()
    {
        GameController.Instance.StopRoutines();
        NativeAdmob.Instance.ResetPoistion();
        panelGame.Btn_Exit();
        Entity.Hide();
        panelLoadHome.Show();
    }

    protected override void OnShown() => ShowSwitch();

    private void ShowSwitch()
    {
        btnSoundOn.SetActive(GameData.Sound);
        btnSoundOff.SetActive(!GameData.Sound);
    }
}
