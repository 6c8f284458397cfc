namespace Ravodozevod.Engine;

/// <summary>A gauge from 0 to 1, shown by how far an image is filled.</summary>
public sealed class Slider : Widget
{
    public required Image Fill { get; init; }

    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = value; }
}
