namespace Ravodozevod.Game;

/// <summary>Swings the size of the pixelation's cells between two values.</summary>
public sealed class PixelSizeOscillator : Behaviour
{
    public required PixelationPost pixelCam { get; init; }
    public float startValue { get; init; }
    public float endValue { get; init; }
    public float speed { get; init; }

    protected override void Step() => pixelCam._cellSize = Maths.Lerp(startValue, endValue, SimpleOscillator.Swing(speed));
}
