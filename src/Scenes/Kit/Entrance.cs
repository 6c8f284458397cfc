namespace Ravodozevod.Scenes;

/// <summary>Each time its object appears, holds it back for some real seconds, then pops it in with a burst.</summary>
sealed class Entrance : Behaviour
{
    const float PopTime = 0.3f;

    float age;

    public float Delay { get; init; }
    public Ui_Fx.FX? Burst { get; init; }

    protected override void OnEnable()
    {
        age = -Delay;
        Object.Scaled(0);
    }

    // Late, so that a row has put the object in its place before the burst goes off there.
    protected override void LateStep()
    {
        if (age >= PopTime) return;
        bool waited = age <= 0;
        age += Time.RealDelta;
        Object.Scaled(Curve.Overshoot.Evaluate(age / PopTime));
        if (waited && age > 0 && Burst is { } burst) Ui_Fx.Instance.Show(burst, Object.Position);
    }
}
