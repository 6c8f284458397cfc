namespace Ravodozevod.Game;

/// <summary>Sounds made on the battlefield, which are heard only near the hero.</summary>
static class BattleSound
{
    public const float ShortLock = 0.1f;
    const float Earshot = 15;

    public static void Play(Sound.SOUNDLIST sound, Vector3 position, float lockTime) =>
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, sound, Earshot, position, 1, lockTime);

    public static void Play(AudioClip? clip, Vector3 position, float volume, float lockTime = ShortLock)
    {
        if (clip is not null) Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, clip, Earshot, position, volume, lockTime);
    }
}
