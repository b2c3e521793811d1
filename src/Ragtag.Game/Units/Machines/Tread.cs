namespace Ragtag.Game.Units;

/// <summary>Makes a tank's track seem to run, by swapping two pictures of its links as a wheel turns.</summary>
public sealed class Tread(Entity wheel, Entity evenLinks, Entity oddLinks) : Component, IFrameStep
{
    private const float DegreesPerLink = 16;

    public void Step()
    {
        bool isEven = (int)MathF.Round(wheel.Angle / DegreesPerLink) % 2 == 0;
        evenLinks.SetActive(isEven);
        oddLinks.SetActive(!isEven);
    }
}
