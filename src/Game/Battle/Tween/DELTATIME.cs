namespace Ravodozevod.Game;

/// <summary>Which clock a timed effect follows: game time or real time.</summary>
public enum DELTATIME { TimeScale = 0, UnTimeScale = 1 }

public static class DeltaTimeExtensions
{
    /// <summary>This step's length on the clock.</summary>
    public static float Delta(this DELTATIME clock) => Time.DeltaOf(realTime: clock != DELTATIME.TimeScale);

    public static Wait Seconds(this DELTATIME clock, float seconds) => clock == DELTATIME.TimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
}
