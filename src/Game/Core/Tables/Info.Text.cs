using System.Globalization;

namespace Ravodozevod.Game;

public static partial class Info
{
    const float ColorStep = 0.00392156f;
    const int MostPackedFlags = 9;

    /// <summary>The values in decimal, joined by "/".</summary>
    public static string GetArrayToString(int[] values) => string.Join('/', values);

    /// <summary>The number with its digits grouped by threes.</summary>
    public static string GetTextComma(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>In per cent, with a decimal only where there is one.</summary>
    public static string GetTextPerMille(long perMille) => (perMille / 10m).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A text is taken to be formatted already.</summary>
    public static string GetTextComma(string text) => text;

    /// <summary>The entry number that a list button carries after an at sign in its name.</summary>
    public static int GetSceneObjNametoNum(string name) => name.Split('@') is [_, var number, ..]
        ? int.Parse(number, CultureInfo.InvariantCulture)
        : throw new FormatException($"The name \"{name}\" carries no number.");

    /// <summary>An opaque colour from components of 0 to 255.</summary>
    public static Color GetColor(float red, float green, float blue) => new(red * ColorStep, green * ColorStep, blue * ColorStep);

    /// <summary>The soft red of lacking amounts and locked entries.</summary>
    public static Color GetColor_Red() => GetColor(253, 104, 104);

    public static string GetTextColor(string text, Color color) => GetTextColorCode_Start(color) + text + GetTextColorCode_End();

    public static string GetTextColorCode_Start(Color color) => $"<color=#{color.ToHex()}>";

    public static string GetTextColorCode_End() => "</color>";

    public static string GetTextSize(string text, int size) => GetTextSizeCode_Start(size) + text + GetTextSizeCode_End();

    public static string GetTextSizeCode_Start(int size) => $"<size={size}>";

    public static string GetTextSizeCode_End() => "</size>";

    /// <summary>Packs up to nine flags as decimal digits behind a leading 1.</summary>
    public static int BoolArrayToInt(bool[] flags) =>
        flags.Take(MostPackedFlags).Aggregate(1, (packed, flag) => packed * 10 + (flag ? 1 : 0));

    public static bool[] IntToBoolArray(int packed) => [.. $"{packed}".Skip(1).Select(digit => digit != '0')];
}
