namespace Ragtag.Game.Core;

/// <summary>Fills at an uneven pace, and then loads its scene.</summary>
public abstract class LoadingBar : Component, IFrameStep
{
    public required Image imgFill;
    public required float timeLoad;

    private float currentTime;

    protected abstract string Destination { get; }

    public virtual void Step()
    {
        currentTime += Clock.FrameSeconds * Stage.Looks.Range(0.5f, 2f);
        imgFill.FillAmount = currentTime / timeLoad;
        if (imgFill.FillAmount == 1) Stage.LoadScene(Destination);
    }
}

/// <summary>The bar on the way home.</summary>
public sealed class LoadingHome : LoadingBar
{
    public required Image load;

    protected override string Destination => SceneNames.Home;

    public override void Step()
    {
        load.Entity.LocalAngle -= 500 * Clock.FrameSeconds;
        base.Step();
    }
}

/// <summary>The bar on the way to a battle.</summary>
public sealed class LoadingMana : LoadingBar
{
    protected override string Destination => RootManager.Instance.isEndless ? SceneNames.Endless : SceneNames.MainGame;
}
