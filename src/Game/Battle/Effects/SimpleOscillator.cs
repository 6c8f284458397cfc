namespace Ravodozevod.Game;

/// <summary>Swings its object between two points of the world.</summary>
public sealed class SimpleOscillator : Behaviour
{
    public Vector3 startPosition { get; init; }
    public Vector3 endPosition { get; init; }

    /// <summary>Radians a second.</summary>
    public float speed { get; init; }

    /// <summary>A sine of game time, from 0 to 1.</summary>
    public static float Swing(float speed) => (MathF.Sin(Time.Now * speed) + 1) / 2;

    protected override void Step() => Object.Position = Maths.Lerp(startPosition, endPosition, Swing(speed));
}
