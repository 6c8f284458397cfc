namespace Ravodozevod.Game;

/// <summary>Shakes its object about its rest position on real time, ever more weakly.</summary>
public sealed class ui_Shake : Behaviour
{
    Vector3 LocalPos;
    float H_power, ShakeTime, ShakeTime_Mul = 1;

    public bool AutoPlay { get; init; }
    public float Duration { get; init; } = 0.3f;
    public float Power { get; init; } = 16;
    public bool bShake { get; private set; }

    public void OnShake() => OnShake(Duration, Power);

    /// <summary>A negative power takes <see cref="Power"/>.</summary>
    public void OnShake(float time, float power)
    {
        // The rest position is read here, so that a layout may move the object between shakes.
        if (!bShake) LocalPos = Object.LocalPosition;
        (ShakeTime, ShakeTime_Mul, H_power, bShake) = (0, 1 / time, power < 0 ? Power : power, true);
    }

    protected override void OnEnable()
    {
        if (bShake) Object.LocalPosition = LocalPos;
        if (AutoPlay) OnShake();
    }

    protected override void Step()
    {
        if (!bShake) return;
        ShakeTime += Time.RealDelta * ShakeTime_Mul;
        bShake = ShakeTime <= 1;
        Object.LocalPosition = bShake ? LocalPos + H_power * (1 - ShakeTime) * Rng.Cosmetic.InBall() : LocalPos;
    }
}
