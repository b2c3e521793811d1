namespace Ragtag.Platform.Ui;

/// <summary>A value from 0 to 1, shown by how much of an image is filled.</summary>
public sealed class Slider : Image
{
    public Image? Filling { get; set; }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    private protected override Space Inside(Space own)
    {
        Filling?.FillAmount = Value;
        return own;
    }
}
