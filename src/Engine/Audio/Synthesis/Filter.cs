/*
 * Each Pass call advances two stored states by one sample and gives the low, band and high outputs
 * together, so samples must arrive in order and Tune must come first.
 */
namespace Ravodozevod.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    const float HighestCutoff = AudioClip.SampleRate * 0.45f;

    float slope, damping, scale, bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        // The cap holds the angle to 0.45 pi, short of the tangent's pole.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutoff) / AudioClip.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, input - damping * band - low);
    }
}
