using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>What the colours of the database viewer mean.</summary>
public static class ViewerColors
{
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f), Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1),
        Yellow = new(1, 0.9215686f, 0.0156863f), Magenta = new(1, 0, 1), Active = Info.GetColor(0, 167, 255);

    static readonly Color[] Marks = [Info.GetColor(71, 81, 104), Blue, Yellow, Red], LockTaps = [Gray, Yellow, Magenta];

    static readonly Dictionary<string, Color> Actions = new()
    {
        [nameof(PLAYERACTION.Die)] = Red,
        [nameof(PLAYERACTION.BattleStart)] = Blue,
        [nameof(PLAYERACTION.Blacksmith_SelectBtn_UpGrade)] = Info.GetColor(255, 125, 0),
        [nameof(PLAYERACTION.ItemInfo_SelectBtn_UpItemLv)] = Yellow,
    };

    /// <summary>The earlier a player stopped, the redder.</summary>
    public static Color OfProgress(int? progress) => progress switch
    {
        < 100 => Red,
        < 120 => Info.GetColor(255, 50, 50),
        < 140 => Info.GetColor(255, 170, 170),
        _ => Color.White,
    };

    public static Color OfAction(string action) => Actions.GetValueOrDefault(action, Color.White);

    public static Color OfMark(int mark) => Marks[mark >= 0 && mark < Marks.Length ? mark : 0];

    public static Color OfLockTaps(int taps) => LockTaps[taps];

    /// <summary>Pure blue cannot be read on a dark ground without a light edge.</summary>
    public static Color OutlineOf(Color text) => text == Blue ? Color.White : Color.Black;
}
