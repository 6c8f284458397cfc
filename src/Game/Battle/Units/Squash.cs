/*
 * Plays one flinch per enabling: OnEnable restarts the clock, Step shapes the target, and
 * OnDisable restores its resting scale, even when the flinch is cut short.
 */
namespace Ravodozevod.Game;

/// <summary>A flinch: squashes its target, lets it wobble back, and switches its own object off.</summary>
public sealed class Squash : Behaviour
{
    static readonly Curve Height = Curve.Through((0, 1), (0.2f, 0.74f), (0.6f, 1.1f), (1, 1));

    float elapsed;

    public required SceneObject Target { get; init; }
    public float RestScale { get; init; } = 1;
    public float Duration { get; init; } = 0.2f;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnDisable() => Target.LocalScale = new Vector3(RestScale);

    protected override void Step()
    {
        elapsed += Time.Delta;
        // Keeps the volume constant, as width squared times height is 1: height 0.74 gives a width
        // of about 1.16.
        float height = Height.Evaluate(elapsed / Duration), width = 1 / MathF.Sqrt(height);
        Target.LocalScale = new Vector3(width, height, width) * RestScale;
        if (elapsed >= Duration) Object.SetActive(false);
    }
}
