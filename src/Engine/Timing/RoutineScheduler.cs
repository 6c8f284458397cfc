/*
 * Keeps the started routines in one list and the finished delayed calls in a stack for reuse.
 * Stopping only marks a routine; it leaves the list after the end-of-frame pass.
 */
namespace Ravodozevod.Engine;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];
    readonly Stack<Routine> spare = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        // Added before it runs, so routines started by its first stretch come after it.
        waiting.Add(routine);
        routine.Begin(owner, World.Current.Clock);
        return routine;
    }

    public DelayedCall CallLater(Behaviour owner, Wait delay, Action action)
    {
        var routine = spare.Count > 0 ? spare.Pop() : new Routine(null);
        waiting.Add(routine);
        routine.BeginCall(owner, World.Current.Clock, delay, action);
        return new DelayedCall(routine);
    }

    public void Resume(Clock clock, bool endOfFrame)
    {
        // The count is taken beforehand, so routines started during the pass wait for the next.
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(clock, endOfFrame);
        if (endOfFrame) DropEnded();
    }

    void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsRunning) waiting[kept++] = waiting[i];
            else if (waiting[i].IsReusable) spare.Push(waiting[i]);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
