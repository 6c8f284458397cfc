/*
 * PlayType picks the moment: Show plays from OnEnable, or from Step once Delay has passed, and
 * Hide plays from OnDisable. OnEnable arms the delay through bDelay, without which Step does
 * nothing.
 */
namespace Ravodozevod.Game;

/// <summary>Plays an effect when its object appears, at once or after a delay, or when it disappears.</summary>
public sealed class Sound_Play_ObjActive : Behaviour
{
    public enum PLAYTYPE { Show = 0, Hide = 1 }

    float CurrentTime;
    bool bDelay;

    public PLAYTYPE PlayType { get; init; }
    public Sound.SOUNDEFFECTTYPE SoundType { get; init; } = Sound.SOUNDEFFECTTYPE.Ui;
    public Sound.SOUNDLIST PlaySound { get; init; } = Sound.SOUNDLIST.None;
    public float Sound_Voulme { get; init; } = 1;
    public float Sound_LockTime { get; init; } = 0.3f;
    public float Delay { get; init; }

    protected override void OnEnable()
    {
        if (PlayType != PLAYTYPE.Show) return;
        (CurrentTime, bDelay) = (0, Delay > 0);
        if (!bDelay) Play();
    }

    protected override void Step()
    {
        if (!bDelay) return;
        CurrentTime += Time.Delta;
        // Turns false in the very step that reaches Delay, so the sound is asked for once per
        // enabling. Enabling again before that restarts the count from 0.
        bDelay = CurrentTime < Delay;
        if (!bDelay) Play();
    }

    protected override void OnDisable()
    {
        if (PlayType == PLAYTYPE.Hide) Play();
    }

    void Play() => Sound.Instance.Play(SoundType, PlaySound, Sound.HearingDistance, Object.Position, Sound_Voulme, Sound_LockTime);
}
