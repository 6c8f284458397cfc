namespace Ravodozevod.Engine;

/// <summary>An immutable Hermite curve through keys in rising time. Outside its keys it holds their values.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    public static readonly Curve EaseInOut = new(new Key(0, 0), new Key(1, 1));
    public static readonly Curve Linear = new(new Key(0, 0, 1, 1), new Key(1, 1, 1, 1));
    public static readonly Curve EaseIn = new(new Key(0, 0), new Key(1, 1, 2, 2));
    public static readonly Curve EaseOut = new(new Key(0, 0, 2, 2), new Key(1, 1));

    /// <summary>Shoots about a tenth past 1 and settles.</summary>
    public static readonly Curve Overshoot = new(new Key(0, 0, 4.7f, 4.7f), new Key(1, 1));

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.SlopeOut
            + (3 * t2 - 2 * t3) * b.Value + (t3 - t2) * span * b.SlopeIn;
    }
}
