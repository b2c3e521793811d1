namespace Ragtag.Game.Modes;

/// <summary>A team's tower in the endless mode. The first to fall ends the game, and what is left on the field may fell the other too.</summary>
public sealed class TowerManager : Component, ITower
{
    public required Side Side;

    /// <summary>Shown where it falls.</summary>
    public required Template effect;

    /// <summary>The result panel of each side's victory.</summary>
    public required Sided<Entity> panelEnd;
    public required Label txtHealth;

    public int healthy;

    public float Health => healthy;

    public void Heal() => SetHealth(EndlessManager.Instance.healthy);

    public void TakeDamage(int damage)
    {
        SetHealth(healthy - damage);
        if (healthy < 0) Fall();
    }

    private void SetHealth(int health)
    {
        healthy = health;
        txtHealth.Text = Math.Max(0, health).ToString();
    }

    private void Fall()
    {
        panelEnd[Side.Other].Show();
        EndlessManager.Instance.StopGame();
        GameController.Instance.EndBattle();
        effect.SpawnFor(1, Entity.Position);
        Entity.Hide();
    }
}
