/*
 * Opens its own small window, wraps the message once to the width between the margins, and redraws
 * it with a footer until the window is closed. Wrap builds lines out of the pieces that Pieces
 * cuts, measuring them in the loaded font.
 */
namespace Ravodozevod.Desktop;

/// <summary>A plain window that shows why the game cannot start, for a player who did not start it from a terminal.</summary>
static class MessageWindow
{
    const int Width = 960, Height = 440, Margin = 48, TextSize = 30, FooterSize = 24;
    const float Spacing = 0.5f, LineHeight = 1.3f;
    const string Footer = "Close this window to quit.";

    static readonly Rl.Color Background = new(24, 28, 44, 255), Ink = new(244, 238, 222, 255), Quiet = new(150, 156, 178, 255);

    /// <summary>Shows the message until the player closes the window.</summary>
    public static void Show(string message)
    {
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
        Raylib.SetConfigFlags(Rl.ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, "Ravodozevod");
        // The window must be open by now, because the font's glyphs go into a texture on the
        // graphics card.
        var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf"), TextSize, null, 0);
        var lines = Wrap(font, message, Width - 2 * Margin);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            // Lines stand 39 pixels apart, 30 times 1.3, and the footer is placed from the bottom
            // edge, at 368.
            for (int i = 0; i < lines.Count; i++)
                Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + i * TextSize * LineHeight), TextSize, Spacing, Ink);
            Raylib.DrawTextEx(font, Footer, new Vector2(Margin, Height - Margin - FooterSize), FooterSize, Spacing, Quiet);
            Raylib.EndDrawing();
        }
        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    /// <summary>Breaks at spaces and path separators; a piece wider than the line has a line to itself.</summary>
    static List<string> Wrap(Rl.Font font, string text, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string piece in Pieces(paragraph))
            {
                // An empty line takes its piece unmeasured, so an overlong piece is placed whole
                // and no blank line comes before it.
                if (line.Length > 0 && Raylib.MeasureTextEx(font, line + piece, TextSize, Spacing).X > width)
                {
                    lines.Add(line.TrimEnd());
                    line = piece.TrimStart();
                }
                else
                {
                    line += piece;
                }
            }
            // Adds the paragraph's last line, which is empty for an empty paragraph, so blank
            // lines in the message are kept.
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// Each separator stays at the end of its piece, so the pieces join back into the text: "a/b c"
    /// gives "a/", "b " and "c". Empty text gives none.
    /// </summary>
    static IEnumerable<string> Pieces(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is not (' ' or '/' or '\\')) continue;
            yield return text[start..(i + 1)];
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }
}
