namespace Ravodozevod.Engine;

/// <summary>Makes a wave sample by sample, with its jumps smoothed so that high notes do not alias.</summary>
struct Oscillator(Wave wave, uint seed)
{
    uint noise = seed * 2654435761 | 1;
    float phase;

    /// <param name="advance">Cycles per sample.</param>
    /// <param name="bend">An offset to the phase, in cycles.</param>
    public float Next(float advance, float bend)
    {
        phase = Wrap(phase + advance);
        var at = Wrap(phase + bend);
        return wave switch
        {
            Wave.Sine => MathF.Sin(at * MathF.Tau),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Wave.Square => (at < 0.5f ? 1 : -1) + Smoothing(at, advance) - Smoothing(Wrap(at + 0.5f), advance),
            Wave.Saw => 2 * at - 1 - Smoothing(at, advance),
            _ => NextNoise(),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // The polynomial correction for a unit jump at phase 0.
    static float Smoothing(float at, float advance)
    {
        var after = 1 - at / advance;
        var before = 1 - (1 - at) / advance;
        return after > 0 ? -after * after : before > 0 ? before * before : 0;
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
