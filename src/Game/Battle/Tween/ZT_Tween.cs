/*
 * Drives the tweens of position, rotation and scale: this class keeps the time and direction, and
 * a subclass writes the value in Apply. OnPlay resets the run, then Step advances T_ from 0 to 1
 * while bUpdateActive holds, by way of StepOnce or StepPingPong. Unless a subclass overrides it,
 * disabling puts From back.
 */
namespace Ravodozevod.Game;

/// <summary>Moves one value of its object's placement from <see cref="From"/> to <see cref="To"/> along a curve.</summary>
public abstract class ZT_Tween : Behaviour
{
    public enum PLAYTYPE { Obj_Active = 0, OnPlay = 1 }
    public enum TIMESCALE { TimeScale = 0, UnTimeScale = 1 }
    public enum TYPE { Once = 0, PingPong = 1 }
    public enum TWEENDIR { Front = 0, Back = 1 }

    float T_, TimeMul;
    TWEENDIR Dir;

    public PLAYTYPE PlayType { get; init; }
    public TIMESCALE TimeScale { get; init; } = TIMESCALE.UnTimeScale;
    public bool Loop { get; init; }
    public TYPE Type { get; init; }
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public Curve Curve { get; init; } = Curve.EaseInOut;

    /// <summary>Seconds for one pass. A tween of no duration ends at its first step.</summary>
    public float Duration { get; set; } = 1;

    public bool bUpdateActive { get; protected set; } = true;

    /// <summary>From start to end, as they were at the last <see cref="OnPlay"/>.</summary>
    protected Vector3 Dist { get; private set; }

    public virtual void OnPlay()
    {
        (T_, Dir, bUpdateActive, Dist) = (0, TWEENDIR.Front, true, To - From);
        // Duration is read only here, so a change counts from the next OnPlay. A Duration of 0.5
        // gives 2, and a step of 0.1 seconds then advances T_ by 0.2.
        TimeMul = Duration > 0 ? 1 / Duration : float.PositiveInfinity;
    }

    public virtual void OnEndPos() { }

    public virtual void OnStartPos() { }

    /// <summary>
    /// Takes a share of the pass from 0 to 1, not seconds.
    /// </summary>
    public void SetPlayTime(float time) => T_ = time;

    public float GetPlayTime() => T_;

    public float GetDeltaTime() => Time.DeltaOf(realTime: TimeScale == TIMESCALE.UnTimeScale);

    protected abstract void Apply(Vector3 value);

    protected virtual void ApplyEnd() => Apply(To);

    /// <summary>
    /// ValueAt reads From and To afresh at each step; ZT_TweenScale overrides this to use the fixed
    /// Dist instead.
    /// </summary>
    protected virtual Vector3 PingPongValueAt(float time) => ValueAt(time);

    protected Vector3 ValueAt(float time) => Maths.Lerp(From, To, Curve.Evaluate(time));

    protected override void OnEnable()
    {
        if (PlayType == PLAYTYPE.Obj_Active) OnPlay();
        else bUpdateActive = false;
    }

    protected override void OnDisable() => Apply(From);

    protected override void Step()
    {
        if (!bUpdateActive) return;
        // Infinity must not reach the steps below: times a delta of 0 it would give NaN.
        if (float.IsInfinity(TimeMul)) EndAtOnce();
        else if (Type == TYPE.Once) StepOnce(GetDeltaTime() * TimeMul);
        else StepPingPong(GetDeltaTime() * TimeMul);
    }

    void EndAtOnce()
    {
        bUpdateActive = false;
        // A ping-pong ends where it began, so with no duration it shows its start rather than To.
        if (Type == TYPE.Once) ApplyEnd();
        else Apply(PingPongValueAt(0));
    }

    void StepOnce(float advance)
    {
        T_ += advance;
        if (T_ <= 1)
        {
            Apply(ValueAt(T_));
            return;
        }
        // The excess is dropped: at 1.2 this step shows the exact end, and a loop resumes from 0
        // in the next one.
        EndPass();
        ApplyEnd();
    }

    void StepPingPong(float advance)
    {
        T_ += Dir == TWEENDIR.Front ? advance : -advance;
        // Turns round at exactly 1, so there and back takes about two Durations.
        if (T_ > 1) (T_, Dir) = (1, TWEENDIR.Back);
        else if (T_ < 0) EndPass();
        Apply(PingPongValueAt(T_));
    }

    void EndPass()
    {
        if (Loop) (T_, Dir) = (0, TWEENDIR.Front);
        else bUpdateActive = false;
    }
}
