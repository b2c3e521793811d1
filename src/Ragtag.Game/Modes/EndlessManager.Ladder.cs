namespace Ragtag.Game.Modes;

/// <summary>One step of the reward ladder: a fighter with its weapon, or a machine, for one place on the green tower.</summary>
public sealed record LadderStep(int Price, Vector2 Point, Template Defender, Template? Weapon = null);

// The reward ladder, which mans the green tower step by step.
public sealed partial class EndlessManager
{
    public required IReadOnlyList<LadderStep> ladder;
    public required Entity btnArmor;
    public required Label txtCoinArmor;

    /// <summary>The next step, from 1.</summary>
    public int numberReward = 1;

    public void Reward1()
    {
        LadderStep step = ladder[numberReward - 1];
        if (!BuyCoin(step.Price)) return;

        Entity defender = Spawn(step.Defender, step.Point);
        defender.Get<CharacterController>()?.StopMovePlayer();
        defender.Get<MachineManager>()?.isTower = true;
        GameController.Instance.Addpeople(Side.Left, defender);
        if (step.Weapon is not null) Spawn(step.Weapon, step.Point);

        if (numberReward == ladder.Count) btnArmor.Hide();
        else numberReward++;
        ShowLadderPrice();
    }

    private void ShowLadderPrice() => txtCoinArmor.Text = ladder[numberReward - 1].Price.ToString();
}
