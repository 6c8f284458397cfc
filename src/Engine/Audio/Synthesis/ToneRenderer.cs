/*
 * Render makes a note sample by sample from oscillators, optional frequency modulation, drive,
 * filters and an envelope. Pitch, level and filter cutoffs are refreshed on every 16th sample and
 * held in between, while the attack and release ramps are worked out for each sample. Oscillators
 * and filters carry state from one sample to the next, so samples must be made in order.
 */
using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>Renders one note of a tone, in mono. Every note rises from silence and returns to it.</summary>
static class ToneRenderer
{
    // Pitch, cutoffs and decay move slowly enough to be worked out once for this many samples.
    const int ControlSamples = 16;
    const float DecayRate = 4;
    const float VibratoOnset = 0.15f;
    const float ShortestRamp = 0.001f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Tone tone, float hertz, float length, uint seed)
    {
        var samples = new float[(int)((length + tone.Release) * AudioClip.SampleRate)];
        var (main, second, modulator) = (new Oscillator(tone.Wave, seed), new Oscillator(tone.Wave, ~seed), new Oscillator(Wave.Sine, 0));
        Filter low = default, high = default, band = default;
        var detune = Interval(tone.Detune);
        float advance = 0, level = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            if (i % ControlSamples == 0)
            {
                var progress = time / (tone.Glide > 0 ? tone.Glide : length);
                // Dividing by the sweep's start leaves only its ratio: a sweep from 440 to 220
                // takes an 880 hertz note down to 440.
                advance = hertz * tone.Pitch.At(progress) / tone.Pitch.Start * Vibrato(tone, time) / AudioClip.SampleRate;
                level = Level(tone, time);
                // Passed by reference because Filter is a struct; a copy would lose the new
                // coefficients.
                Tune(ref low, tone.LowPass, progress, tone.Resonance);
                Tune(ref high, tone.HighPass, progress, tone.Resonance);
                Tune(ref band, tone.BandPass, progress, tone.Resonance);
            }

            // Level scales the depth, so the modulation fades with the decay, and dividing by tau
            // turns radians into cycles.
            var bend = tone.Fm.Depth == 0 ? 0 : modulator.Next(advance * tone.Fm.Ratio, 0) * tone.Fm.Depth * level / MathF.Tau;
            var sample = main.Next(advance, bend);
            if (tone.Detune != 0)
                sample = 0.6f * sample + 0.4f * second.Next(advance * detune, bend);
            sample = Colour(tone, sample, ref low, ref high, ref band);
            samples[i] = sample * level * Ramp(time, tone.Attack) * Ramp(length + tone.Release - time, tone.Release);
        }
        return samples;
    }

    // Drives the raw wave, then runs it through whichever filters the tone has, in a fixed order.
    static float Colour(Tone tone, float sample, ref Filter low, ref Filter high, ref Filter band)
    {
        if (tone.Drive > 0)
            sample = MathF.Tanh(sample * (1 + tone.Drive));
        if (tone.LowPass is not null)
            sample = low.Pass(sample).Low;
        if (tone.HighPass is not null)
            sample = high.Pass(sample).High;
        if (tone.BandPass is not null)
            sample = band.Pass(sample).Band;
        return sample;
    }

    static void Tune(ref Filter filter, Sweep? cutoff, float progress, float resonance)
    {
        if (cutoff is not null)
            filter.Tune(cutoff.At(progress), resonance);
    }

    static float Level(Tone tone, float time)
    {
        // At Decay seconds past the attack, exp(-4) leaves about 2% of the distance to Sustain.
        var decayed = tone.Decay > 0 ? MathF.Exp(-DecayRate * MathF.Max(0, time - tone.Attack) / tone.Decay) : 1;
        var tremolo = 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Hertz * time));
        return float.Lerp(tone.Sustain, 1, decayed) * tremolo;
    }

    /// <summary>
    /// The depth grows linearly over the first 0.15 seconds, so a note begins on pitch.
    /// </summary>
    static float Vibrato(Tone tone, float time) =>
        Interval(tone.Vibrato.Semitones * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * tone.Vibrato.Hertz * time));

    static float Ramp(float time, float duration)
    {
        // An S-shaped rise, 0.5 at the midpoint; the minimum duration prevents division by zero
        // and still softens a zero attack or release.
        var part = MathF.Min(1, time / MathF.Max(duration, ShortestRamp));
        return part * part * (3 - 2 * part);
    }

    /// <summary>
    /// Twelve semitones give 2, and 0 gives 1.
    /// </summary>
    static float Interval(float semitones) => float.Exp2(semitones / 12);
}
