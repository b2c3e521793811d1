namespace Ragtag.Game.Screens;

/// <summary>The battle's heads-up display.</summary>
public sealed class PanelGameplay : Component
{
    private Entity? caption;

    public void Spawn_Topping(Template enty, Entity pos, string content, int coin)
    {
        caption?.Destroy();
        caption = enty.SpawnUnder(pos);
        caption.Require<TextNameObj>().Content(content, coin);
        caption.DestroyAfter(2);
    }

    public void Btn_Reset()
    {
        GameController controller = GameController.Instance;
        AudioManager.Click();
        controller.hand.Hide();
        GameManager.Instance.isBattle = false;
        controller.btn_Battle.Entity.Show();
        foreach (Side side in Sides.Both)
        {
            controller.Teams[side].panelWin.Hide();
            controller.RemoveObject(side);
        }
    }
}
