namespace Ravodozevod.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every platform and runtime.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public int Int(int least, int bound) => bound <= least ? least : (int)(least + (long)(Next() % (ulong)((long)bound - least)));

    public float Float(float least, float most) => least + (most - least) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    /// <summary>A point of the unit ball, all equally likely.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
