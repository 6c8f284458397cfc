namespace Ravodozevod.Game;

/// <summary>Steps and waits on a chosen clock.</summary>
public static class DeltaTimeExtensions
{
    /// <summary>This step's length on the clock.</summary>
    public static float Delta(this DELTATIME clock) => Time.DeltaOf(realTime: clock != DELTATIME.TimeScale);

    public static Wait Seconds(this DELTATIME clock, float seconds) =>
        clock == DELTATIME.TimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
}
