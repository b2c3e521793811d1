namespace Ragtag.Game.Units;

/// <summary>The robot's gun arm. It rises when an enemy is near, fires until three seconds after it has locked, and then cools.</summary>
public sealed class GunRobot : Component
{
    private const float Range = 30;

    public required CharacterController player;

    /// <summary>Its state "GunRo" calls <see cref="EventAction"/>.</summary>
    public required StateAnimator anim;
    public required Muzzle point1, point2;
    public AudioSource? audio;

    public void EventAction()
    {
        anim.Speed = 0;
        After(3, StopAction);
    }

    protected override void Start()
    {
        anim.Speed = 0;
        GameManager.Instance.JoinBattle(player.Side, this, Battle);
    }

    private void Battle() => Every(1, 0.2f, CheckEnemy);

    private void CheckEnemy()
    {
        if (player.isDie || Stage.Physics.OverlapCircle(Entity.Position, Range, player.Side.Other.TargetMask) is null) return;
        anim.Rebind();
        anim.Play("GunRo");
        anim.Speed = 1;
        CancelTimers();
        Every(1, 0.5f, ActionAttack);
    }

    private void ActionAttack()
    {
        if (player.isDie) return;
        point1.Fire();
        point2.Fire();
        audio.PlayIfSoundOn();
    }

    private void StopAction()
    {
        audio?.Stop();
        anim.Speed = 1;
        CancelTimers();
        After(5, Battle);
    }
}
