namespace Ravodozevod.Game;

/// <summary>Switches the looping of the particle effects at and below its object, by itself after a time if asked.</summary>
public sealed class FxLoopCtl : Behaviour
{
    readonly ZT_TimeCheck timer = new();
    (ParticleEffect Effect, bool Loops)[] effects = [];

    /// <summary>Loops for <see cref="Duration"/> seconds from each enabling.</summary>
    public bool AutoPlayAndStop { get; init; }
    public float Duration { get; init; }

    /// <summary>Gathers the effects and remembers which of them loop.</summary>
    public void Init_Fx() => effects = [.. Object.GetAllInChildren<ParticleEffect>().Select(effect => (effect, effect.Loop))];

    /// <summary>Switched off, each effect finishes its cycle and ends.</summary>
    public void FxLoopActive(bool loop)
    {
        foreach (var (effect, loops) in effects)
        {
            if (loop) effect.Play();
            effect.Loop = loop && loops;
        }
    }

    public void FxLoopActive(bool loop, bool autoPlayAndStop)
    {
        FxLoopActive(loop);
        if (AutoPlayAndStop) OffAutoPlayAndStop();
    }

    public void OffAutoPlayAndStop() => timer.Stop();

    protected override void OnCreate() => Init_Fx();

    protected override void OnEnable()
    {
        if (!AutoPlayAndStop) return;
        timer.SetTime(Duration);
        FxLoopActive(true);
    }

    protected override void Step()
    {
        if (timer.isState()) timer.run();
        else if (AutoPlayAndStop) FxLoopActive(false);
    }
}
