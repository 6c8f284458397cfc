namespace Ravodozevod.Scenes;

/// <summary>Grows its object a little past its size and back whenever it appears.</summary>
sealed class PopIn : Behaviour
{
    Vector3 rest;
    float progress;

    public required float From { get; init; }
    public required float Duration { get; init; }

    protected override void OnCreate() => rest = Object.LocalScale;

    protected override void OnEnable() => Show(0);

    protected override void Step()
    {
        if (progress < 1) Show(progress + Time.RealDelta / Duration);
    }

    void Show(float now)
    {
        progress = now;
        Object.LocalScale = rest * float.Lerp(From, 1, Curve.Overshoot.Evaluate(now));
    }
}
