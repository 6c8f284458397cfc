using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>
/// The speakers: one stream that the device's own thread fills from a mixer, so that a slow frame never breaks the sound.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BitsPerSample = 32;

    readonly Rl.AudioStream stream;

    // Native code holds only a pointer to it, which does not keep it alive.
    readonly Fill fill;

    AudioDevice()
    {
        fill = (buffer, frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * AudioClip.Channels));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Fill(void* buffer, uint frames);

    public Mixer Mixer { get; } = new();

    /// <summary>None where the machine cannot play sound.</summary>
    public static AudioDevice? TryOpen()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void SetPaused(bool paused)
    {
        if (paused) Raylib.PauseAudioStream(stream);
        else Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }
}
