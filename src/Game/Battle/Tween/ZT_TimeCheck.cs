namespace Ravodozevod.Game;

/// <summary>A countdown for locks and short delays. It advances only while its owner calls <see cref="run"/>.</summary>
public sealed class ZT_TimeCheck
{
    public enum TIMESCALE { TimeScale = 0, UnTimeScale = 1 }

    bool bAction;
    Action? AC_OnAction;

    public TIMESCALE TimeScale { get; set; }
    public float Duration { get; private set; }
    public float CurrentTime { get; private set; }
    public bool bState { get; private set; }

    public bool isState() => bState;

    /// <summary>Starts from 0, also while running. With <paramref name="action"/>, the stored callback ends the run.</summary>
    public void SetTime(float duration, bool action = false) => (Duration, CurrentTime, bState, bAction) = (duration, 0, true, action);

    public void SetTime(float duration, TIMESCALE timeScale)
    {
        TimeScale = timeScale;
        SetTime(duration);
    }

    public void SetTime(float duration, Action? action)
    {
        AC_OnAction = action;
        SetTime(duration, action: true);
    }

    public void SetTime(float duration, Action? action, TIMESCALE timeScale)
    {
        TimeScale = timeScale;
        SetTime(duration, action);
    }

    public void Stop() => bState = bAction = false;

    public void run()
    {
        if (!bState) return;
        CurrentTime += Time.DeltaOf(realTime: TimeScale == TIMESCALE.UnTimeScale);
        if (CurrentTime < Duration) return;
        bState = false;
        if (bAction) AC_OnAction?.Invoke();
        bAction = false;
    }
}
