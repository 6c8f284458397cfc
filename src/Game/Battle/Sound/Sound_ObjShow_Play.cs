/*
 * Hands its sound to Sound.Play on each enabling. The lock is per clip, so several objects
 * appearing within 0.3 seconds with the same sound are heard once.
 */
namespace Ravodozevod.Game;

/// <summary>Plays an effect whenever its object appears.</summary>
public sealed class Sound_ObjShow_Play : Behaviour
{
    public Sound.SOUNDLIST PlaySound { get; init; } = Sound.SOUNDLIST.None;
    public Sound.SOUNDEFFECTTYPE SoundType { get; init; } = Sound.SOUNDEFFECTTYPE.Ui;
    public float Sound_LockTime { get; init; } = 0.3f;

    protected override void OnEnable() =>
        Sound.Instance.Play(SoundType, PlaySound, Sound.HearingDistance, Object.Position, 1, Sound_LockTime);
}
