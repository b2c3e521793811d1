namespace Ragtag.Game.Screens;

/// <summary>Steps through the game speeds. The first round is free; after it every step costs a video.</summary>
public sealed class SpeedButton : Component
{
    private static readonly float[] TimeScales = [1, 1.3f, 1.6f];

    public required Image spriteSpeed;

    /// <summary>The button's picture at each speed.</summary>
    public required Sprite[] Faces;

    /// <summary>The video mark.</summary>
    public required Entity addAds;

    private int step;
    private bool isRewardSpeed;

    public void Btn_Speed()
    {
        if (isRewardSpeed) Videos.Trade("Speed", Advance);
        else Advance();
    }

    public void Restart() => Set(0, costsVideo: false);

    private void Advance()
    {
        int next = (step + 1) % TimeScales.Length;
        Set(next, isRewardSpeed || next == 0);
    }

    private void Set(int newStep, bool costsVideo)
    {
        (step, isRewardSpeed) = (newStep, costsVideo);
        Stage.Clock.TimeScale = TimeScales[step];
        spriteSpeed.Sprite = Faces[step];
        addAds.SetActive(costsVideo);
    }
}
