namespace Ravodozevod.Scenes;

/// <summary>The colours, type and measures that every screen shares.</summary>
public static class Theme
{
    public const float Width = 1080, Height = 1920, Margin = 36, ButtonHeight = 124, SmallestText = 28;

    /// <summary>The width between the margins.</summary>
    public const float Inner = Width - 2 * Margin;

    public static readonly Color Ink = Color.Hex(0x1B1633), Panel = Color.Hex(0x453C7A), Well = Color.Hex(0x241E47),
        Quiet = Color.Hex(0xCFC9F2);

    /// <summary>Light enough to be read as text on a panel.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD23D), Green = Color.Hex(0x8CE85C), Blue = Color.Hex(0x6FC4FF),
        Red = Color.Hex(0xFF6B78), Purple = Color.Hex(0xCF8CFF);

    /// <summary>The tints of an item tile, from the lowest tier to the highest.</summary>
    public static readonly IReadOnlyList<Color> Tiers =
        Palette(0x8189A6, 0x45C23C, 0x2F8CFA, 0x9E47F5, 0xFFB414, 0xF53B50, 0xFF4FC0, 0x14CFC4, 0xFF7A1F, 0x4B3FD9);

    public static readonly TextStyle Figure = new()
    {
        Size = 40,
        MinSize = SmallestText,
        ShortensAmounts = true,
        Outline = 0.1f,
        OutlineColor = Ink,
    };
    public static readonly TextStyle Huge = Figure with { Size = 96 };
    public static readonly TextStyle Title = Figure with { Size = 64 };
    public static readonly TextStyle Heading = Figure with { Size = 52 };
    public static readonly TextStyle Caption = Figure with { Size = 46 };
    public static readonly TextStyle Small = Figure with { Size = 30, Outline = 0.12f };

    /// <summary>For sentences: wraps, in the quiet colour.</summary>
    public static readonly TextStyle Body = new() { Font = Font.Bold, Size = 36, MinSize = SmallestText, Wrap = true, Color = Quiet };

    internal static Color[] Palette(params int[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = Align.Left };

        public TextStyle Right => style with { Align = Align.Right };
    }
}
