namespace Ravodozevod.Game;

/// <summary>The clock for whatever ignores slow motion and pauses.</summary>
public static class RealTime
{
    public static float deltaTime => Time.RealDelta;

    public static float time => Time.RealNow;
}
