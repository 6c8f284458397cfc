namespace Ravodozevod.Engine;

/// <summary>The handle of a <see cref="Behaviour.CallLater"/>. Stopping a call that is over, or the default handle, does nothing.</summary>
public readonly struct DelayedCall
{
    readonly Routine? routine;
    readonly int use;

    internal DelayedCall(Routine routine) => (this.routine, use) = (routine, routine.Use);

    public void Stop()
    {
        if (routine?.Use == use) routine.Stop();
    }
}
