namespace Ravodozevod.Engine;

/// <summary>A source of sound with a volume of its own. Without a mixer it keeps its state and stays silent.</summary>
public sealed class Voice(Mixer? mixer)
{
    /// <summary>Also applies to what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip started last, until the voice is stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Plays a clip once, over whatever the voice is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        Clip = clip;
        mixer?.Start(this, clip, loop: false);
    }

    /// <summary>Replaces whatever the voice is playing with a clip that repeats.</summary>
    public void PlayLoop(AudioClip clip)
    {
        Stop();
        Clip = clip;
        mixer?.Start(this, clip, loop: true);
    }

    public void Stop()
    {
        Clip = null;
        mixer?.Stop(this);
    }
}
