/*
 * Adds up time in Step and asks Sound for the clip whenever LoopTime is reached; a SoundLock
 * longer than LoopTime makes Sound refuse some requests.
 */
namespace Ravodozevod.Game;

/// <summary>Plays a battle sound at a steady interval.</summary>
public sealed class Sound_Play_Auto : Behaviour
{
    float CurrentTime;

    public AudioClip? PlaySound { get; init; }
    public float Volume { get; init; } = 1;
    public float SoundLock { get; init; } = 0.2f;
    public int SoundDist { get; init; } = (int)Sound.HearingDistance;
    public bool Loop { get; set; } = true;
    public float LoopTime { get; init; } = 0.5f;

    protected override void Step()
    {
        if (!Loop) return;
        CurrentTime += Time.Delta;
        if (CurrentTime < LoopTime) return;
        // The excess is dropped, so with steps of 0.2 an interval of 0.5 becomes 0.6.
        CurrentTime = 0;
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, PlaySound, SoundDist, Object.Position, Volume, SoundLock);
    }
}
