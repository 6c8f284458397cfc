namespace Ravodozevod.Engine;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        waiting.Add(routine);
        routine.Begin(World.Current.Clock);
        return routine;
    }

    public void Resume(Clock clock, bool endOfFrame)
    {
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(clock, endOfFrame);
        if (endOfFrame) waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
