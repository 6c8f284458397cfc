namespace Ravodozevod.Engine;

/// <summary>A frequency that glides through evenly spaced values, by equal musical intervals.</summary>
public sealed class Sweep(params float[] hertz)
{
    public float Start => hertz[0];

    /// <summary>The frequency at a progress from 0 to 1; it holds the last value afterwards.</summary>
    public float At(float progress)
    {
        var place = progress * (hertz.Length - 1);
        var index = (int)place;
        return index >= hertz.Length - 1 ? hertz[^1] : hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], place - index);
    }
}
