/*
 * Moves an object along a line, with TweenTime as its place: 0 at StartPos, 1 at EndPos. OnTween
 * sets the direction and delay, and Step waits, then slides until the end is reached.
 */
namespace Ravodozevod.Game;

/// <summary>Slides a part of a menu between two local positions when told to.</summary>
public sealed class TweenPos_Menu : Behaviour
{
    public enum TWEENDIR { Start = 0, End = 1 }
    public enum TYPE { Return = 0, OnePlay = 1 }

    float ReadyTime, EndTime;

    public DELTATIME DeltaTime { get; init; }

    /// <summary>A <see cref="TYPE.Return"/> slide goes back by itself, <see cref="ReturnDelay"/> after it was started.</summary>
    public TYPE Type { get; init; } = TYPE.OnePlay;

    public Vector3 StartPos { get; set; }
    public Vector3 EndPos { get; set; }
    public float MoveTime { get; init; } = 1;
    public float ReturnDelay { get; init; } = 3;
    public bool CurveMove { get; init; }
    public Curve curve_MoveValue { get; init; } = Curve.EaseOut;
    public SceneObject Tm { get => field ?? Object; init; }

    public TWEENDIR Dir { get; private set; } = TWEENDIR.End;
    public float TweenTime { get; private set; }
    public bool bTween { get; private set; }

    /// <summary>
    /// Leaves TweenTime alone, so a slide turned round midway goes back from where it is.
    /// </summary>
    public void OnTween(TWEENDIR dir, float delay = 0) => (ReadyTime, EndTime, Dir, bTween) = (delay, 0, dir, true);

    public void OnTween(TWEENDIR dir, bool timeReset, float delay = 0)
    {
        if (timeReset) (TweenTime, Tm.LocalPosition) = (0, StartPos);
        OnTween(dir, delay);
    }

    protected override void Step()
    {
        float delta = DeltaTime.Delta();
        // The count includes the start delay and the slide: with the defaults, the part rests
        // about two seconds before returning.
        if (Type == TYPE.Return && (EndTime += delta) > ReturnDelay) OnTween(TWEENDIR.Start);
        if (!bTween) return;
        if (ReadyTime > 0) ReadyTime -= delta;
        else Slide(delta / MoveTime);
    }

    void Slide(float advance)
    {
        TweenTime += Dir == TWEENDIR.End ? advance : -advance;
        Tm.LocalPosition = Maths.Lerp(StartPos, EndPos, CurveMove ? curve_MoveValue.Evaluate(TweenTime) : TweenTime);
        // Clamping drops the overshoot of the last frame, so the next slide starts from exactly 0
        // or 1.
        if (Dir == TWEENDIR.End ? TweenTime >= 1 : TweenTime <= 0) (TweenTime, bTween) = (Maths.Clamp01(TweenTime), false);
    }
}
