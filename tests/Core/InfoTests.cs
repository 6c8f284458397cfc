/*
 * Pins the date arithmetic, countdown texts, packed flags and curve helpers of Info, along with
 * Manager.GetRemainTime, by fixed inputs and results. Several results look odd but are relied on
 * here as they stand.
 */
namespace Ravodozevod.Tests;

public sealed class InfoTests
{
    /// <summary>
    /// Days count from 1 and seconds from 0 at the start of 2021, with every year taken as 365
    /// days. For 2090 that is 69 * 31,536,000 = 2,175,984,000 seconds, too many for an int, so the
    /// result wraps round by 2^32 to -2,118,983,296.
    /// </summary>
    [Theory]
    [InlineData("2021-01-01 00:00:00", 1, 0)]
    [InlineData("2021-01-01 12:00:00.9", 1, 43_200)]
    [InlineData("2021-12-31 23:59:59", 365, 31_535_999)]
    [InlineData("2020-12-30 23:59:59", 0, -1)]
    [InlineData("2026-12-18 00:00:00", 2177, 5 * 31_536_000 + 351 * 86_400)]
    [InlineData("2024-12-31 00:00:05", 1461, 4 * 31_536_000 + 5)] // There is no leap day, so these two are the same moment.
    [InlineData("2025-01-01 00:00:05", 1461, 4 * 31_536_000 + 5)]
    [InlineData("2090-01-01 00:00:00", 25_186, -2_118_983_296)]
    public void StoredDayNumbersAndSecondCounts(string moment, int day, int second)
    {
        var date = DateTime.Parse(moment);
        Assert.Equal((day, second), (Info.GetTime_DateTimeToDay(date), Info.GetTime_DateTimeToSecond(date)));
    }

    /// <summary>
    /// Without hours the whole hours are dropped, so 3725 seconds show as 02:05. With hours, from
    /// 172,800 seconds on only the number of days is shown.
    /// </summary>
    [Theory]
    [InlineData(0, false, "00:00")]
    [InlineData(3725, false, "02:05")]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(36_000, true, "10:00:00")]
    [InlineData(172_799, true, "47:59:59")]
    [InlineData(172_800, true, "2")]
    public void Countdowns(int seconds, bool hours, string text) => Assert.Equal(text, Info.GetTime_SecondToTimeTxt(seconds, hours));

    /// <summary>
    /// A unit is split off only when the rest is greater than it. Exactly 3600 stays 60 minutes,
    /// and 90,000 becomes one day and 60 minutes.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0, 0, 60)]
    [InlineData(61, 0, 0, 1, 1)]
    [InlineData(3600, 0, 0, 60, 0)]
    [InlineData(86_400, 0, 24, 0, 0)]
    [InlineData(90_000, 1, 0, 60, 0)]
    [InlineData(183_845, 2, 3, 4, 5)]
    [InlineData(-5, 0, 0, 0, -5)]
    public void RemainingTimeSplitsOffAUnitOnlyAboveIt(int rest, int days, int hours, int minutes, float seconds) =>
        Assert.Equal(new KIV_Date(days, hours, minutes, seconds), new Manager().GetRemainTime(1000, 1000 + rest));

    [Fact]
    public void TextsAndPackedFlags()
    {
        Assert.Equal(["-1,000", "0", "1,234,567"], new long[] { -1000, 0, 1_234_567 }.Select(Info.GetTextComma));
        Assert.Equal("<color=#FD6868>x</color>", Info.GetTextColor("x", Info.GetColor_Red().WithAlpha(0.5f)));
        Assert.Equal(12, Info.GetSceneObjNametoNum("Card@ 12@x"));
        Assert.Throws<FormatException>(() => Info.GetSceneObjNametoNum("Card"));
        // A leading 1 comes before one digit for each flag, so that flags that are false at the
        // front are not lost. Twelve flags come back as nine.
        Assert.Equal(110, Info.BoolArrayToInt([true, false]));
        Assert.Equal(new bool[9], Info.IntToBoolArray(Info.BoolArrayToInt(new bool[12])));
    }

    /// <summary>
    /// The second handle is an offset from the end point: (8,0) + (0,8) = (8,8). Halfway, the curve
    /// is at ((3*8 + 8)/8, (3*8 + 3*8)/8) = (4,6).
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 4, 6)]
    [InlineData(2, 8, 0)]
    public void BezierHandlesAreRelativeAndTimeIsClamped(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Info.GetBezier_Dir(Vector2.Zero, new(0, 8), new(8, 0), new(0, 8), t));
}
