namespace Ravodozevod.Game;

/// <summary>Turns its object a random way whenever it is enabled. Each range is a least and a greatest angle.</summary>
public sealed class RandomRotation : Behaviour
{
    public Vector2 RandomX { get; init; }
    public Vector2 RandomY { get; init; }
    public Vector2 RandomZ { get; init; }

    protected override void OnEnable() => Object.Rotation = Maths.Euler(Draw(RandomX), Draw(RandomY), Draw(RandomZ));

    static float Draw(Vector2 range) => Rng.Cosmetic.Float(range.X, range.Y);
}
