/*
 * Render mixes the layers into one interleaved stereo buffer and a mono reverb send, then adds the
 * echoes and filters out rumble. The result is folded into a loop or trimmed, and scaled to 16-bit
 * samples. These steps edit the same mix array in place, and the folded or trimmed result is a
 * span over it, so their order matters.
 */
using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>Turns a recipe into the samples of a clip. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    const int Channels = AudioClip.Channels;
    const float RumbleHertz = 25;
    const float Inaudible = 0.002f;
    const int FadeOutSamples = 256 * Channels;

    public static short[] Render(SoundRecipe recipe)
    {
        // Max throws on an empty list, so a recipe needs a layer and each layer needs a note.
        var end = recipe.Layers.Max(layer => layer.Notes.Max(note => note.Start + note.Length) + layer.Tone.Release);
        var send = new float[Frames(Math.Max(end, recipe.LoopLength) + Reverb.Tail)];
        var mix = new float[send.Length * Channels];
        for (var i = 0; i < recipe.Layers.Count; i++)
            AddLayer(recipe.Layers[i], (uint)i + 1, mix, send);
        Reverb.Add(send, mix);
        RemoveRumble(mix);
        return Master(recipe.LoopLength > 0 ? FoldIntoLoop(mix, Frames(recipe.LoopLength) * Channels) : TrimSilence(mix), recipe);
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddLayer(SoundLayer layer, uint seed, float[] mix, float[] send)
    {
        // The angle runs from 0 to a quarter turn, so left² + right² stays 1: a centred pan gives
        // both sides about 0.707.
        var (right, left) = MathF.SinCos((layer.Pan + 1) * MathF.PI / 4);
        // Tone and seed are fixed within a layer, so pitch and length identify a rendering; start
        // and strength are applied while mixing.
        var rendered = new Dictionary<(float, float), float[]>();
        foreach (var note in layer.Notes)
        {
            if (!rendered.TryGetValue((note.Hertz, note.Length), out var samples))
                rendered[(note.Hertz, note.Length)] = samples = ToneRenderer.Render(layer.Tone, note.Hertz, note.Length, seed);
            var frame = Frames(note.Start);
            foreach (var raw in samples)
            {
                var sample = raw * layer.Gain * note.Strength;
                mix[frame * Channels] += sample * left;
                mix[frame * Channels + 1] += sample * right;
                send[frame++] += sample * layer.Room;
            }
        }
    }

    static void RemoveRumble(float[] mix)
    {
        for (var channel = 0; channel < Channels; channel++)
        {
            Filter filter = default;
            filter.Tune(RumbleHertz, 0.7f);
            for (var i = channel; i < mix.Length; i += Channels)
                mix[i] = filter.Pass(mix[i]).High;
        }
    }

    // What rings on past the end is heard over the beginning, just as if the piece had been played again.
    static Span<float> FoldIntoLoop(float[] mix, int length)
    {
        // The length is a whole number of frames, so the remainder keeps left samples on the left.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
    }

    static Span<float> TrimSilence(float[] mix)
    {
        var floor = PeakOf(mix) * Inaudible;
        // In a silent mix the floor is 0, which zeros meet, so the whole buffer is kept.
        var lastHeard = Array.FindLastIndex(mix, sample => MathF.Abs(sample) >= floor);
        var kept = mix.AsSpan(0, (lastHeard / Channels + 1) * Channels);
        for (var i = 0; i < Math.Min(FadeOutSamples, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / FadeOutSamples;
        return kept;
    }

    static short[] Master(Span<float> mix, SoundRecipe recipe)
    {
        // Unless the mix is nearly silent, its loudest sample reaches Punch before tanh and leaves
        // at Peak times 32767; the lower bound avoids dividing by zero.
        var drive = recipe.Punch / MathF.Max(PeakOf(mix), Inaudible);
        var scale = recipe.Peak * short.MaxValue / MathF.Tanh(recipe.Punch);
        var samples = new short[mix.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(MathF.Tanh(mix[i] * drive) * scale);
        return samples;
    }

    static float PeakOf(Span<float> mix)
    {
        var peak = 0f;
        foreach (var sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
