namespace Ravodozevod.Engine;

/// <summary>The range that each particle draws a value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => Min + (Max - Min) * share;
}
