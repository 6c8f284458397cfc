/*
 * Carries either an enumerator of waits or a single delayed action from one wait to the next.
 * Begin runs the enumerator at once to its first yield, while BeginCall only starts the delay.
 * After that, ResumeIfDue leads to Run, which tests the wait, continues the code and, if it
 * throws, logs the exception and ends the routine.
 */
namespace Ravodozevod.Engine;

/// <summary>The handle of a procedure that runs across steps.</summary>
public sealed class Routine
{
    // Steps are floats, so a whole number of them can add up to a hair less than the wait they should fill.
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait>? steps;
    Behaviour owner = null!;
    Action? call;
    /// <summary>
    /// The owner's RoutineEpoch when bound; once the owner's differs, the routine counts as over
    /// without a Stop.
    /// </summary>
    int epoch;
    Wait wait;
    long waitingSinceStep;
    double wakeTime;
    bool ended;

    /// <summary>Without steps it serves one delayed call after another.</summary>
    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool IsReusable => steps is null;

    /// <summary>How often it has begun.</summary>
    internal int Use { get; private set; }

    public void Stop() => ended = true;

    internal void Begin(Behaviour owner, Clock clock)
    {
        BindTo(owner);
        Run(clock, onlyIfDue: false);
    }

    internal void BeginCall(Behaviour owner, Clock clock, Wait delay, Action action)
    {
        BindTo(owner);
        call = action;
        BeginWait(clock, delay);
    }

    internal void ResumeIfDue(Clock clock, bool endOfFrame)
    {
        if (endOfFrame ? wait.On == Wait.Kind.EndOfFrame : wait.On != Wait.Kind.EndOfFrame && clock.StepCount > waitingSinceStep)
            Run(clock, onlyIfDue: true);
    }

    /// <summary>
    /// Under an owner inactive in the tree it begins ended, so its code does not run. Raising Use
    /// makes handles of an earlier call stale.
    /// </summary>
    void BindTo(Behaviour newOwner) =>
        (owner, epoch, ended, Use) = (newOwner, newOwner.RoutineEpoch, !newOwner.Object.ActiveInTree, Use + 1);

    void Run(Clock clock, bool onlyIfDue)
    {
        try
        {
            // Checked before the wait, so a stopped routine's condition is not asked.
            if (!IsRunning || (onlyIfDue && !IsDue(clock))) return;
            if (steps?.MoveNext() == true)
            {
                BeginWait(clock, steps.Current);
            }
            else
            {
                ended = true;
                call?.Invoke();
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"{owner.Object.Path} ({owner.GetType().Name}, routine)", exception);
        }
    }

    void BeginWait(Clock clock, Wait next)
    {
        wait = next;
        waitingSinceStep = clock.StepCount;
        // A game wait of 0.5 begun at 10 wakes at 10.49999.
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
