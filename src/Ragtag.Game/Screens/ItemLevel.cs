namespace Ragtag.Game.Screens;

/// <summary>The card of one campaign level, locked until the level before it has been won.</summary>
public sealed class ItemLevel : Component
{
    /// <summary>The level, from 0.</summary>
    public required int Index;
    public required Entity lockObj;
    public required Button btnPress;

    public void SelectItem() => PanelHome.Instance.SelectLevel(this);

    protected override void OnShown()
    {
        btnPress.Interactable = GameData.IndexLevelCurrent >= Index;
        lockObj.SetActive(!btnPress.Interactable);
    }
}
