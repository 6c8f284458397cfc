namespace Ravodozevod.Engine;

/// <summary>The current world's clock. Game time follows the time scale; real time does not.</summary>
public static class Time
{
    /// <summary>Game seconds of this step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the world began.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static long StepCount => Clock.StepCount;

    /// <inheritdoc cref="Clock.FrameLength"/>
    public static float FrameLength => Clock.FrameLength;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    static Clock Clock => World.Current.Clock;

    public static float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;
}
