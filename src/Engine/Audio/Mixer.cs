using System.Collections.Concurrent;

namespace Ravodozevod.Engine;

/// <summary>
/// Sums what the voices play into one stereo signal. The game starts and stops sounds; the audio device's thread calls <see
/// cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    const int MaxSounds = 48, MaxEffects = MaxSounds - 4;
    const float Ceiling = 0.95f;

    // Per frame: a change of volume or a stop takes up to 20 ms, and the limiter lets go over about a fifth of a second.
    const float GainSlew = 1 / (0.02f * AudioClip.SampleRate);
    const float LimiterRelease = 1 / (0.2f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly Playback[] playing = new Playback[MaxSounds];
    readonly HashSet<AudioClip> prepared = [];
    readonly ConcurrentQueue<string> failures = [];
    Task rendering = Task.CompletedTask;
    int count;
    float limiterGain = 1;

    /// <summary>Logs why clips could not be rendered. Such a clip stays silent.</summary>
    public void ReportFailures()
    {
        while (failures.TryDequeue(out string? failure)) Log.Error(failure);
    }

    /// <summary>Queues a clip for rendering in the background, where clips take turns so as to leave the other cores to the game.</summary>
    public void Prepare(AudioClip clip)
    {
        if (prepared.Add(clip))
            RenderInTurn(clip);
    }

    /// <summary>Fills a buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output))
                    playing[i] = playing[--count];
            }
        }
        Limit(output);
    }

    internal void Start(Voice voice, AudioClip clip, bool loop)
    {
        Prepare(clip);
        lock (gate)
        {
            // Music waits for its samples, and always finds room; a late effect would be worse than none.
            if (loop ? count < MaxSounds : clip.IsReady && count < MaxEffects)
                playing[count++] = new Playback(voice, clip, loop);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            for (var i = 0; i < count; i++)
                playing[i].Stopping |= playing[i].Voice == voice;
        }
    }

    void RenderInTurn(AudioClip clip) => rendering = rendering.ContinueWith(_ => Render(clip), TaskScheduler.Default);

    void Render(AudioClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception error)
        {
            failures.Enqueue($"The sound {clip.Name} could not be made: {error.Message}");
        }
    }

    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    struct Playback(Voice voice, AudioClip clip, bool loop)
    {
        public readonly Voice Voice = voice;
        public bool Stopping;

        // A loop has no quiet start of its own, so it fades in.
        float gain = loop ? 0 : voice.Volume;
        int position;

        /// <summary>Returns whether there is more to play.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!clip.IsReady)
                return !Stopping;
            var samples = clip.Samples;
            var target = Stopping ? 0 : Voice.Volume;
            for (var i = 0; i < output.Length && position < samples.Length; i += AudioClip.Channels)
            {
                gain += Math.Clamp(target - gain, -GainSlew, GainSlew);
                output[i] += samples[position++] * gain / short.MaxValue;
                output[i + 1] += samples[position++] * gain / short.MaxValue;
                if (loop && position == samples.Length)
                    position = 0;
            }
            return position < samples.Length && !(Stopping && gain == 0);
        }
    }
}
