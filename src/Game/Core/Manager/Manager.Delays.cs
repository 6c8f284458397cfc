namespace Ravodozevod.Game;

// These waits run on the manager's object, so they outlive the window that asked for them.
public sealed partial class Manager
{
    public void KIVInvoke(Action action, DELTATIME timeType, float delay) =>
        StartRoutine(timeType == DELTATIME.TimeScale ? IE_KIVInvoke(action, delay) : IE_KIVInvoke_Realtime(action, delay));

    public void ActiveObjDelay(bool active, SceneObject go, float delay) => StartRoutine(IE_ObjShow(active, go, delay));

    /// <summary>Shakes the reward views after the delay; a negative power takes the shake's own.</summary>
    public void OnShake_RandomView(float delay, float power, float duration) => StartRoutine(IE_OnShake_RandomView(delay, power, duration));

    /// <summary>Ends with the first frame by which that much real time has passed.</summary>
    public static IEnumerator<Wait> WaitForSecondsIgnoreTimeScale(float time)
    {
        float end = RealTime.time + time;
        while (RealTime.time < end)
            yield return Wait.EndOfFrame;
    }

    static IEnumerator<Wait> IE_KIVInvoke(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    static IEnumerator<Wait> IE_KIVInvoke_Realtime(Action action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }

    static IEnumerator<Wait> IE_ObjShow(bool active, SceneObject go, float delay) =>
        IE_KIVInvoke_Realtime(() => go.SetActive(active), delay);

    IEnumerator<Wait> IE_OnShake_RandomView(float delay, float power, float duration) =>
        IE_KIVInvoke_Realtime(() => Shake_RandomView.OnShake(duration, power), delay);
}
