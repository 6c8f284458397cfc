namespace Ravodozevod.Game;

// Player values hold day numbers and second counts, so both formulas are a stored format: no leap day, and 32-bit wrap-around.
public static partial class Info
{
    public const int Sec_Minute = 60, Sec_Hour = 3600, Sec_Day = 86400, Sec_Year = 31536000;
    const int DaysInYear = 365, DayNumberOrigin = 737666, SecondCountOrigin = 690253440;
    const int HoursShownAsDays = 48;

    /// <summary>The day number: 1 on 1 January 2021.</summary>
    public static int GetTime_DateTimeToDay(DateTime date) => date.Year * DaysInYear + date.DayOfYear + 1 - DayNumberOrigin;

    /// <summary>The second count: 0 at the start of 1 January 2021.</summary>
    public static int GetTime_DateTimeToSecond(DateTime date) =>
        unchecked((date.DayOfYear - 1) * Sec_Day + date.Year * Sec_Year + (int)date.TimeOfDay.TotalSeconds + SecondCountOrigin);

    /// <summary>The second count at the start of that day.</summary>
    public static int GetTime_IntToSecond(int year, int month, int day) => GetTime_DateTimeToSecond(new DateTime(year, month, day));

    /// <summary>A countdown as "mm:ss" or "hh:mm:ss"; from two days on, the number of whole days alone.</summary>
    public static string GetTime_SecondToTimeTxt(int seconds, bool showHours)
    {
        int hours = seconds / Sec_Hour;
        if (hours >= HoursShownAsDays)
            return $"{seconds / Sec_Day}";
        string rest = $"{seconds % Sec_Hour / Sec_Minute:00}:{seconds % Sec_Minute:00}";
        return showHours ? $"{hours:00}:{rest}" : rest;
    }
}
