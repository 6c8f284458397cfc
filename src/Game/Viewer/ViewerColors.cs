using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>What the colours of the database viewer mean.</summary>
public static class ViewerColors
{
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f), Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1),
        Yellow = new(1, 0.9215686f, 0.0156863f), Magenta = new(1, 0, 1), Active = Info.GetColor(0, 167, 255);

    /// <summary>The ground of the rows; every colour of a row's text reads on it as well as the kit's light text on its panels.</summary>
    public static readonly Color Ground = Color.Hex(0x08060F);

    /// <summary>Every other row is lit by this much white.</summary>
    public const float StripeAlpha = 0.04f;

    static readonly Color[] Marks = [Info.GetColor(71, 81, 104), Blue, Yellow, Red], LockTaps = [Gray, Yellow, Magenta];

    static readonly Dictionary<string, Color> Actions = new()
    {
        [nameof(PLAYERACTION.Die)] = Color.Hex(0xFF6B78),
        [nameof(PLAYERACTION.BattleStart)] = Color.Hex(0x6FC4FF),
        [nameof(PLAYERACTION.Blacksmith_SelectBtn_UpGrade)] = Color.Hex(0xFF9A3D),
        [nameof(PLAYERACTION.ItemInfo_SelectBtn_UpItemLv)] = Color.Hex(0xFFD23D),
    };

    /// <summary>The earlier a player stopped, the redder.</summary>
    public static Color OfProgress(int? progress) => progress switch
    {
        < 100 => Color.Hex(0xFF5A6A),
        < 120 => Color.Hex(0xFF8C96),
        < 140 => Color.Hex(0xFFC2C8),
        _ => Color.White,
    };

    public static Color OfAction(string action) => Actions.GetValueOrDefault(action, Color.White);

    public static Color OfMark(int mark) => Marks[mark >= 0 && mark < Marks.Length ? mark : 0];

    public static Color OfLockTaps(int taps) => LockTaps[taps];
}
