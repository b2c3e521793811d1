namespace Ragtag.Platform.Scenes;

/// <summary>Runs every frame, which is always <see cref="Clock.FrameSeconds"/> of game time.</summary>
public interface IFrameStep
{
    void Step();
}

/// <summary>Runs before every physics step, <see cref="Clock.PhysicsSeconds"/> of game time apart.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}

/// <summary>Runs every frame after physics and contacts.</summary>
public interface ILateStep
{
    void LateStep();
}

/// <summary>Hears when the window is minimised (paused) and restored.</summary>
public interface IPauseListener
{
    void OnPauseChanged(bool paused);
}

/// <summary>Hears when the window gains and loses the keyboard focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}
