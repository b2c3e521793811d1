namespace Ragtag.Game.Core;

/// <summary>The floating caption of a selected item or tab.</summary>
public sealed class TextNameObj : Component
{
    public required Label txtName;

    public void Content(string? name, int coin) =>
        txtName.Text = RootManager.Instance.isCampaigns ? $"{name} <color=yellow>{coin}</color> coin" : name ?? "";

    public void ContentMain(string? name) => txtName.Text = name ?? "";
}
