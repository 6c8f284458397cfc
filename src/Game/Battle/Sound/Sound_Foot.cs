/*
 * Plays up to two battle sounds at the object's position when OnSoundFoot is called, and only
 * during play.
 */
namespace Ravodozevod.Game;

/// <summary>Footsteps, for a model whose clips call for them.</summary>
public sealed class Sound_Foot : Behaviour
{
    public bool SoundActive { get; init; }
    public Sound.SOUNDLIST Sound_Move { get; init; } = Sound.SOUNDLIST.None;
    public Sound.SOUNDLIST Sound_MoveSub { get; init; } = Sound.SOUNDLIST.None;

    public void OnSoundFoot()
    {
        if (!SoundActive || Manager.Instance.Type != Manager.TYPE.GamePlay) return;
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, Sound_Move, Sound.HearingDistance, Object.Position);
        // Repeat locks are held per clip, so the first sound blocks this one only if both share a
        // clip.
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, Sound_MoveSub, Sound.HearingDistance, Object.Position);
    }
}
