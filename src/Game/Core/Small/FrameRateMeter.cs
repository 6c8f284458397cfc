namespace Ravodozevod.Game;

/// <summary>The rate of drawn frames, smoothed over about ten steps.</summary>
sealed class FrameRateMeter
{
    const float Smoothing = 0.1f;

    float deltaTime;

    /// <summary>Call once a step.</summary>
    public int Measure()
    {
        deltaTime += (Time.FrameLength - deltaTime) * Smoothing;
        return (int)MathF.Ceiling(1 / deltaTime);
    }
}
