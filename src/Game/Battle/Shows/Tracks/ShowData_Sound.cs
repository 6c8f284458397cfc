namespace Ravodozevod.Game;

/// <summary>Plays a listed sound or a clip, when the hero is near enough to hear it.</summary>
public sealed record ShowData_Sound : ShowData
{
    public enum TYPE { AudioClip = 0, Command = 1 }

    public TYPE SpawnType { get; init; }
    public AudioClip? AudioClip_Play { get; init; }
    public Sound.SOUNDLIST SoundFx { get; init; }
    public Sound.SOUNDEFFECTTYPE SoundEffectType { get; init; }
    public float Volume { get; init; } = 1;
    public float SoundLock { get; init; } = 0.2f;
    public float PlayerDist { get; init; } = 10;
    public bool PlayerDist_Ignore { get; init; }
}
