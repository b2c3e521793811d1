namespace Ragtag.Game.Core;

/// <summary>What the <see cref="GameController"/> keeps for one side.</summary>
public sealed class Team
{
    public required Label txtNumberObj;

    /// <summary>The result panel of this side's victory.</summary>
    public required Entity panelWin;

    /// <summary>The notice that this side is full.</summary>
    public required Entity panelLimitHuman;

    /// <summary>Everything registered on this side since it was last cleared, counted or not, destroyed or not.</summary>
    public readonly List<Entity> listObject = [];

    /// <summary>The head count: fighters, creatures, mounts and machines.</summary>
    public int value;

    public void ShowCount(int count) => txtNumberObj.Text = count.ToString();
}
