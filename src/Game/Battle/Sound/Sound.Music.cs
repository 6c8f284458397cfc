namespace Ravodozevod.Game;

public sealed partial class Sound
{
    const float MusicDelay = 0.1f;

    readonly ZT_TimeCheck TC_LockSoundBgm = new();
    Routine? Co_PlayBgm;

    public Dictionary<BGMLIST, AudioClip> Sound_BGM { get; init; } = [];

    /// <summary>Volume factors; 1 for a piece that is not listed.</summary>
    public Dictionary<BGMLIST, float> Volum_BGM { get; init; } = [];

    public Voice sc_AudioSource_Bgm { get; }
    public float Bgm_Volume { get; init; } = 0.5f;
    public float CurrentBgm_Volume => sc_AudioSource_Bgm.Volume;
    public bool bBgm { get; private set; } = true;

    /// <summary>The piece that was last asked for while the music was on.</summary>
    public BGMLIST BgmSound { get; private set; }

    /// <summary>The clip that was last started, even if it has been stopped since.</summary>
    public AudioClip? PlayBgmClip { get; private set; }

    public bool GetBgmActive() => bBgm;

    public AudioClip? GetPlayBgm() => PlayBgmClip;

    public void PlayBgm(BGMLIST music) => Bgm(music, MusicDelay, Volum_BGM.GetValueOrDefault(music, 1));

    public void Bgm(BGMLIST music, float delay, float volume)
    {
        if (!bBgm || TC_LockSoundBgm.bState) return;
        BgmSound = music;
        Bgm(Sound_BGM.GetValueOrDefault(music), delay, Volum_BGM.GetValueOrDefault(music, 1) * volume);
    }

    /// <summary>Starts the clip after a delay in game time, in place of any start that is still pending.</summary>
    public void Bgm(AudioClip? clip, float delay, float volume)
    {
        if (clip == null || !bInit || TC_LockSoundBgm.bState) return;
        Co_PlayBgm?.Stop();
        Co_PlayBgm = After(Wait.Seconds(delay), () =>
        {
            PlayBgmClip = clip;
            sc_AudioSource_Bgm.Volume = volume * Bgm_Volume;
            sc_AudioSource_Bgm.PlayLoop(clip);
        });
    }

    /// <summary>Silences the music that is playing. A pending start still happens.</summary>
    public void BgmStop() => sc_AudioSource_Bgm.Stop();

    public void SetBgmActive(bool on)
    {
        bBgm = on;
        if (on)
        {
            Bgm(BgmSound, 0, Bgm_Volume);
            return;
        }
        Co_PlayBgm?.Stop();
        BgmStop();
    }

    public void OnLockSoundBgm(float duration) => TC_LockSoundBgm.SetTime(duration);

    public void OffLockSoundBgm() => TC_LockSoundBgm.Stop();
}
