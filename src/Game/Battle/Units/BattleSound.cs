namespace Ravodozevod.Game;

/// <summary>Sounds made on the battlefield, which are heard only near the hero.</summary>
static class BattleSound
{
    public static void Play(Sound.SOUNDLIST sound, Vector3 position, float lockTime) =>
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, sound, Sound.HearingDistance, position, 1, lockTime);

    public static void Play(AudioClip? clip, Vector3 position, float volume, float lockTime = Sound.RepeatLock)
    {
        if (clip is not null) Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, clip, Sound.HearingDistance, position, volume, lockTime);
    }
}
