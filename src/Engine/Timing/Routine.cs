namespace Ravodozevod.Engine;

/// <summary>The handle of a procedure that runs across steps.</summary>
public sealed class Routine
{
    // Steps are floats, so a whole number of them can add up to a hair less than the wait they should fill.
    const double Tolerance = 1e-5;

    readonly Behaviour owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    Wait wait;
    long waitingSinceStep;
    double wakeTime;
    bool ended;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, epoch, ended) = (owner, steps, owner.RoutineEpoch, !owner.Object.ActiveInTree);

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal void Begin(Clock clock) => Run(clock, onlyIfDue: false);

    internal void ResumeIfDue(Clock clock, bool endOfFrame)
    {
        if (endOfFrame ? wait.On == Wait.Kind.EndOfFrame : wait.On != Wait.Kind.EndOfFrame && clock.StepCount > waitingSinceStep)
            Run(clock, onlyIfDue: true);
    }

    void Run(Clock clock, bool onlyIfDue)
    {
        try
        {
            if (!IsRunning || (onlyIfDue && !IsDue(clock))) return;
            if (steps.MoveNext()) BeginWait(clock);
            else ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"{owner.Object.Path} ({owner.GetType().Name}, routine)", exception);
        }
    }

    void BeginWait(Clock clock)
    {
        wait = steps.Current;
        waitingSinceStep = clock.StepCount;
        wakeTime = (wait.On == Wait.Kind.RealTime ? clock.RealNow : clock.Now) + wait.Length - Tolerance;
    }

    bool IsDue(Clock clock) => wait.On switch
    {
        Wait.Kind.GameTime => clock.Now >= wakeTime,
        Wait.Kind.RealTime => clock.RealNow >= wakeTime,
        Wait.Kind.Condition => wait.Condition!(),
        _ => true,
    };
}
