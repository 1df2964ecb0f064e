namespace Ruckzam.Engine.Ui.Controls;

/// <summary>Shows a value of a range as the fill of an image.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            Fill.FillAmount = Maths.InverseLerp(Min, Max, field);
        }
    }
}
