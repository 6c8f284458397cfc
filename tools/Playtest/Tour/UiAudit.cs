using System.Text.RegularExpressions;

namespace Ravodozevod.Playtest;

/// <summary>Finds what a player would see as broken among the widgets on the canvas.</summary>
public static partial class UiAudit
{
    public static List<string> Problems(UiSystem ui) =>
    [
        .. from item in ui.Collect().ToArray()
           let problem = ProblemOf(item.Widget)
           where problem is not null
           select $"{item.Widget.Object.Path} {problem}",
    ];

    public static string ShownText(Label label) => string.Concat(label.Glyphs.ToArray().Select(glyph => glyph.Character));

    // The viewer's dense tables, on a wide canvas, may go smaller than the game.
    static bool IsPortrait => World.Current.Ui.Size.X == Theme.Width;

    static string? ProblemOf(Widget widget) => widget switch
    {
        Label { Overflows: true } label => $"overflows: \"{label.Text}\"",
        Label label when IsPortrait && label.Glyphs.ToArray().Any(glyph => glyph.Size < Theme.SmallestText - 0.01f) =>
            $"is too small to read: \"{label.Text}\"",
        Label { Style.RichText: true } label when Leftover().IsMatch(ShownText(label)) =>
            $"shows a raw tag or placeholder: \"{label.Text}\"",
        Label label when !ShownText(label).All(c => char.IsWhiteSpace(c) || label.Style.Font.Has(c)) =>
            $"has a letter that the typeface lacks: \"{label.Text}\"",
        Image { Picture: { } path } when !PictureLibrary.Exists(path) => $"shows the missing picture \"{path}\"",
        Button button when button.Handlers.All(handler => handler.Target is ButtonLongPress) => "is a button with no handler",
        _ => null,
    };

    // A placeholder word is spelt with a class, so that this pattern is not itself taken for one in the sources.
    // A question mark is an unfilled slot where it begins a word of a longer text; alone it is a mystery, and after a word a question.
    [GeneratedRegex(@"</?[A-Za-z][^<>]*>|\{\d[^}]*\}|\\n|\bT[O]DO\b|\bNaN\b|[\s+(]\?(?!\?)|^\?[^?]")]
    private static partial Regex Leftover();
}
