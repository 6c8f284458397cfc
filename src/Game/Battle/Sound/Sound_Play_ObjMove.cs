/*
 * Compares the object's position with OldPos in each Step and, while x or y differs, asks for
 * MoveSound every Sound_LoopTime. Without a clip it switches itself off at creation.
 */
namespace Ravodozevod.Game;

/// <summary>Repeats a battle sound while its object moves along x or y.</summary>
public sealed class Sound_Play_ObjMove : Behaviour
{
    bool bPlay;
    float CurrentSound;
    Vector3 OldPos;

    public AudioClip? MoveSound { get; init; }
    public float Sound_Voulme { get; init; } = 1;
    public float Sound_LoopTime { get; init; } = 0.2f;
    public float Sound_LockTime { get; init; } = 0.3f;

    /// <summary>Cuts the sound short when the object comes to rest.</summary>
    public bool SoundStop { get; init; }

    protected override void OnCreate()
    {
        if (MoveSound == null) Enabled = false;
    }

    protected override void Step()
    {
        // Counts at rest too, so after a long enough pause the first moving step is heard at once.
        CurrentSound += Time.Delta;
        var position = Object.Position;
        if (position.X == OldPos.X && position.Y == OldPos.Y)
        {
            // bPlay is true only if a sound was asked for since the last rest, so the stop is sent
            // once per halt.
            if (bPlay && SoundStop) Sound.Instance.StopSoundEffect(MoveSound);
            bPlay = false;
            return;
        }
        OldPos = position;
        if (CurrentSound < Sound_LoopTime) return;
        (CurrentSound, bPlay) = (0, true);
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.GamePlay, MoveSound, Sound.HearingDistance, position, Sound_Voulme, Sound_LockTime);
    }
}
