/*
 * Plays effects through a fixed ring of voices. Play by name, PlayUi and PlayDelay lead to the
 * overload that takes a clip, which checks the switches, the clip's repeat lock, the lock on its
 * type and, for battle sounds, the hero's distance before it takes a voice. Step lets the repeat
 * locks run out through AdvanceRepeatLocks.
 */
namespace Ravodozevod.Game;

public sealed partial class Sound
{
    /// <summary>How far from the hero a battle sound usually carries.</summary>
    public const float HearingDistance = 15;

    /// <summary>Seconds of real time for which a clip usually cannot be repeated.</summary>
    public const float RepeatLock = 0.1f;

    const float EffectLifeTime = 0.1f;

    readonly ZT_TimeCheck TC_LockSoundEffectAll_Ui = new(), TC_LockSoundEffectAll_GamePlay = new();
    readonly List<SoundLock> SoundLock = new(EffectVoices);

    public Dictionary<SOUNDLIST, AudioClip> Sound_effect { get; init; } = [];

    /// <summary>Volume factors; 1 for an effect that is not listed.</summary>
    public Dictionary<SOUNDLIST, float> Volum_effect { get; init; } = [];

    /// <summary>The voices that effects take in turn.</summary>
    public IReadOnlyList<Voice> sc_AudioSource_Effect { get; }

    /// <summary>The voice that was used last.</summary>
    public int AudioSourceNum { get; private set; }

    public float Effect_Volume { get; init; } = 1;
    public bool SoundActive { get; init; } = true;
    public bool bEffect { get; set; } = true;

    public bool GetSoundActive() => bEffect;

    public void SetSoundActive(bool on) => bEffect = on;

    public float GetSoundLifeTime(SOUNDLIST sound) => EffectLifeTime;

    public void PlayUi(SOUNDLIST sound, float volume = 1, float lockTime = RepeatLock) =>
        Play(SOUNDEFFECTTYPE.Ui, sound, HearingDistance, Vector3.Zero, volume, lockTime);

    /// <summary>
    /// A sound without a clip becomes null, which the next overload ignores. The listed factor
    /// multiplies the caller's volume: 0.5 listed and 0.8 asked for give 0.4.
    /// </summary>
    public void Play(SOUNDEFFECTTYPE type, SOUNDLIST sound, float maxDist, Vector3 pos, float volume = 1, float lockTime = RepeatLock) =>
        Play(type, Sound_effect.GetValueOrDefault(sound), maxDist, pos, Volum_effect.GetValueOrDefault(sound, 1) * volume, lockTime);

    public void Play(SOUNDEFFECTTYPE type, AudioClip? clip, float maxDist, Vector3 pos, float volume = 1, float lockTime = RepeatLock)
    {
        // Leaving here or at the distance check takes no voice and adds no lock, so a refused
        // sound does not delay a later request.
        if (clip == null || !SoundActive || !bInit || !bEffect || GetSoundLock(clip) || LockOf(type).bState) return;
        if (type == SOUNDEFFECTTYPE.GamePlay && !HeroHears(pos, maxDist)) return;

        // Moves on before use and does not ask whether the voice is busy: the first effect takes
        // voice 1, 23 is followed by 0, and the 25th effect takes voice 1 again.
        AudioSourceNum = (AudioSourceNum + 1) % sc_AudioSource_Effect.Count;
        var voice = sc_AudioSource_Effect[AudioSourceNum];
        voice.Volume = Effect_Volume * volume;
        voice.PlayOnce(clip);
        AddSoundLock(clip, lockTime);
    }

    /// <summary>
    /// The switches, locks and distance are tested when the delay is over, but against the position
    /// given at the call.
    /// </summary>
    public void PlayDelay(SOUNDEFFECTTYPE type, SOUNDLIST sound, Vector3 pos, float delay) =>
        After(Wait.Seconds(delay), () => Play(type, sound, HearingDistance, pos, Effect_Volume));

    public void StopSoundEffect(SOUNDLIST sound) => StopSoundEffect(Sound_effect.GetValueOrDefault(sound));

    /// <summary>Stops the voices that played this clip last.</summary>
    public void StopSoundEffect(AudioClip? clip)
    {
        for (int i = 0; i < sc_AudioSource_Effect.Count; i++)
            if (sc_AudioSource_Effect[i].Clip == clip) sc_AudioSource_Effect[i].Stop();
    }

    public void AllStopSoundEffect()
    {
        foreach (var voice in sc_AudioSource_Effect) voice.Stop();
    }

    /// <summary>
    /// Replaces whatever time was left, even with a shorter one. The battle timer keeps the
    /// real-time clock set in OnCreate, while the interface timer runs on game time.
    /// </summary>
    public void OnLockSoundEffectAll(SOUNDEFFECTTYPE type, float duration) => LockOf(type).SetTime(duration);

    public bool GetSoundLock(AudioClip clip)
    {
        foreach (var held in SoundLock)
            if (held.Id == clip) return true;
        return false;
    }

    public void AddSoundLock(SOUNDLIST sound, float lockTime) => AddSoundLock(Sound_effect.GetValueOrDefault(sound), lockTime);

    public void AddSoundLock(AudioClip? clip, float lockTime)
    {
        // A clip that is already held keeps its first lock; it is not prolonged.
        if (clip != null && lockTime > 0 && !GetSoundLock(clip)) SoundLock.Add(new SoundLock(clip, -lockTime));
    }

    /// <summary>
    /// Without a manager or a living hero no battle sound is heard, and a distance of exactly
    /// maxDist is already too far.
    /// </summary>
    static bool HeroHears(Vector3 pos, float maxDist) =>
        Manager.Instance?.Unit_Main is { } hero && hero.Exists() && Vector3.Distance(pos, hero.Object.Position) < maxDist;

    ZT_TimeCheck LockOf(SOUNDEFFECTTYPE type) => type == SOUNDEFFECTTYPE.Ui ? TC_LockSoundEffectAll_Ui : TC_LockSoundEffectAll_GamePlay;

    void AdvanceRepeatLocks()
    {
        // Goes backwards so that RemoveAt shifts only entries already advanced. A lock of 0.1 with
        // steps of 0.04 goes from -0.1 to -0.06, -0.02 and 0.02, and is dropped at the third step.
        for (int i = SoundLock.Count - 1; i >= 0; i--)
        {
            SoundLock[i] = SoundLock[i] with { LockTime = SoundLock[i].LockTime + Time.RealDelta };
            if (SoundLock[i].LockTime >= 0) SoundLock.RemoveAt(i);
        }
    }
}
