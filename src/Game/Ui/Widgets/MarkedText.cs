namespace Ravodozevod.Game;

/// <summary>The texts of the tables mark their key words as &lt;C1&gt;words&lt;E&gt;.</summary>
static class MarkedText
{
    /// <summary>Turns the marks into colour tags.</summary>
    public static string Highlight(string text, Color color) =>
        text.Replace("<C1>", Info.GetTextColorCode_Start(color)).Replace("<E>", Info.GetTextColorCode_End());

    /// <summary>Turns the marks into tags of a colour and a size.</summary>
    public static string Highlight(string text, Color color, int size) => text
        .Replace("<C1>", Info.GetTextColorCode_Start(color) + Info.GetTextSizeCode_Start(size))
        .Replace("<E>", Info.GetTextSizeCode_End() + Info.GetTextColorCode_End());
}
