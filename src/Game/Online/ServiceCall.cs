using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The one shape of every call to a service.</summary>
public static class ServiceCall
{
    /// <summary>As a delay: the call goes out in this very step, where a delay of 0 waits for the next.</summary>
    public static float? AtOnce => null;

    /// <summary>
    /// Waits the delay in real time, issues the call, and hands its reply over on the main thread, never in the step that issued it.
    /// </summary>
    public static IEnumerator<Wait> Run<T>(float? delay, Func<Task<Reply<T>>> issue, Action<Reply<T>>? done)
    {
        if (delay is { } seconds)
            yield return Wait.RealSeconds(seconds);

        var call = issue();
        do
            yield return Wait.NextStep;
        while (!call.IsCompleted);
        done?.Invoke(call.IsCompletedSuccessfully ? call.Result : Fault.Unavailable);
    }
}
