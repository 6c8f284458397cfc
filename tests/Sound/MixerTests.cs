/*
 * Checks the samples Mixer puts out while Voice objects play through it: how clips add up, how a
 * crowd is held below full scale and how loops fade. Each call to Mix carries on where the last
 * one ended.
 */
namespace Ravodozevod.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Samples for one second across all channels, as they lie interleaved in one buffer.
    /// </summary>
    const int Second = AudioClip.SampleRate * AudioClip.Channels;

    readonly Mixer mixer = new();

    [Fact]
    public void AClipOverlapsItselfAndACrowdNeverClips()
    {
        var (voice, clip) = (new Voice(mixer), Steady(0.25f, Second));
        voice.PlayOnce(clip);
        voice.PlayOnce(clip);
        Assert.Equal(0.5f, Mix(100)[^1], 0.001f);

        for (int i = 0; i < 100; i++) voice.PlayOnce(clip);
        // 102 clips at 0.25 would add up to 25.5, yet the peak stays under 0.99. This second also
        // plays them to their end, so the next block is silent.
        Assert.InRange(Mix(Second).Max(), 0.9f, 0.99f);
        Assert.Equal(0, Mix(100).Max());
    }

    [Fact]
    public void ALoopFadesInRepeatsWithoutAGapAndFadesOut()
    {
        var voice = new Voice(mixer) { Volume = 0.5f };
        voice.PlayLoop(Steady(0.8f, 202));
        float[] playing = Mix(Second);
        voice.Stop();
        // The leading zero stands for the silence before the loop, so an abrupt start would show
        // as well.
        float[] heard = [0, .. playing, .. Mix(Second)];

        Assert.Equal(0.4f, playing[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // Compares neighbouring samples: a gap in the loop or a hard stop would jump by about 0.4,
        // far over 0.01.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    static AudioClip Steady(float level, int samples)
    {
        var clip = new AudioClip("steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);
        // Reads the samples once, so that the loader has run before any mixing.
        _ = clip.Samples;
        return clip;
    }

    float[] Mix(int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return output;
    }
}
