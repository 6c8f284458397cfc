/*
 * Finds the two neighbouring values for a share of life and blends them by the remainder.
 */
namespace Ravodozevod.Engine;

/// <summary>Values spread evenly over a life, with straight lines between them.</summary>
public static class Ramp
{
    public static float At(float[] values, float share) => float.Lerp(Pick(values, share, out float next, out float t), next, t);

    public static Color At(Color[] values, float share) => Color.Lerp(Pick(values, share, out var next, out float t), next, t);

    static T Pick<T>(T[] values, float share, out T next, out float between)
    {
        // Three values at share 0.75 give place 1.5, so index 1 and between 0.5; at share 1 next
        // stays on the last value.
        float place = Maths.Clamp01(share) * (values.Length - 1);
        int index = (int)place;
        next = values[Math.Min(index + 1, values.Length - 1)];
        between = place - index;
        return values[index];
    }
}
