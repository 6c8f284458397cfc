namespace Ravodozevod.Playtest;

/// <summary>A wall clock that moves only with the game's steps, or when it is told to.</summary>
public sealed class DriverClock : TimeProvider
{
    long ticks = new DateTimeOffset(2027, 3, 1, 3, 0, 0, TimeSpan.Zero).UtcTicks;

    public DateTimeOffset Now
    {
        get => new(Interlocked.Read(ref ticks), TimeSpan.Zero);
        set => Interlocked.Exchange(ref ticks, value.UtcTicks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
