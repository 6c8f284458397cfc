namespace Ravodozevod.Engine;

/// <summary>A world's time. Both clocks advance in whole steps, so that the same input gives the same game.</summary>
public sealed class Clock
{
    const int MostStepsPerFrame = 5;

    double owed;

    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Game seconds per real second, from the next step on.</summary>
    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long StepCount { get; private set; }

    /// <summary>How long the last drawn frame really took. For watching the frame rate alone: no rule may depend on it.</summary>
    public float FrameLength { get; set; } = 1 / 60f;

    /// <summary>Seconds until the time paid in covers another step.</summary>
    public double UntilNextStep => 1.0 / TargetFrameRate - owed;

    /// <summary>Pays in elapsed wall time. What a slow frame cannot catch up on is dropped.</summary>
    public void Accumulate(double seconds) => owed = Math.Min(owed + seconds, (double)MostStepsPerFrame / TargetFrameRate);

    /// <summary>Takes one step's worth of the time paid in, if there is as much.</summary>
    public bool TakeStep()
    {
        if (UntilNextStep > 1e-9) return false;
        owed = -UntilNextStep;
        return true;
    }

    internal void Advance()
    {
        RealDelta = 1f / TargetFrameRate;
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        StepCount++;
    }
}
