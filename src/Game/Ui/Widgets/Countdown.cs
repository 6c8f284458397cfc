namespace Ravodozevod.Game;

/// <summary>The wordings of a remaining time.</summary>
public static class Countdown
{
    const int DayText = 109, HourText = 110, MinuteText = 111, SecondText = 112;

    public static KIV_Date ToMidnight => To(Manager.Instance.GetTime_SecondToTomorrow());

    /// <summary>The time left until a second count of the server clock.</summary>
    public static KIV_Date To(int second) => Manager.Instance.GetRemainTime(Manager.Instance.GetTime_Second(), second);

    /// <summary>That many seconds, split for display; none when the wait is over.</summary>
    public static KIV_Date In(int seconds) => Manager.Instance.GetRemainTime(0, Math.Max(seconds, 0));

    /// <summary>"0h 5m 9s".</summary>
    public static string Full(KIV_Date left) => $"{Hours(left)} {Minutes(left)} {Seconds(left)}";

    /// <summary>"5m 9s": without the leading units that are zero.</summary>
    public static string Short(KIV_Date left) =>
        left.Hour > 0 ? Full(left) : left.Minute > 0 ? $"{Minutes(left)} {Seconds(left)}" : Seconds(left);

    /// <summary>"13d 4h", "4h 5m" or "5m".</summary>
    public static string Rough(KIV_Date left) =>
        left.Day > 0 ? $"{Amount(left.Day, DayText)} {Hours(left)}" : left.Hour > 0 ? $"{Hours(left)} {Minutes(left)}" : Minutes(left);

    static string Hours(KIV_Date left) => Amount(left.Hour, HourText);

    static string Minutes(KIV_Date left) => Amount(left.Minute, MinuteText);

    static string Seconds(KIV_Date left) => Amount((int)left.Sec, SecondText);

    static string Amount(int count, int unitText) => count + Text_Localization.GetLocalizationText(unitText);
}
