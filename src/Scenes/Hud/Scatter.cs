namespace Ravodozevod.Scenes;

/// <summary>Sets its object a little aside each time it appears, so that numbers born on one spot do not cover each other.</summary>
sealed class Scatter : Behaviour
{
    public required Vector2 Reach { get; init; }

    protected override void OnEnable() =>
        Object.LocalPosition = new Vector3(Rng.Cosmetic.Float(-Reach.X, Reach.X), Rng.Cosmetic.Float(0, 2 * Reach.Y), 0);
}
