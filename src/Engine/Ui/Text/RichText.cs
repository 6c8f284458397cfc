/*
 * Turns a text into glyphs in one pass, keeping the open colours and sizes on two separate stacks.
 * Apply changes a stack when a tag is valid and otherwise refuses it, which leaves its characters
 * in the text.
 */
namespace Ravodozevod.Engine;

/// <summary>Reads nested &lt;color=#RRGGBB&gt; and &lt;size=N&gt; tags. Anything else in angle brackets is plain text.</summary>
static class RichText
{
    const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Glyph> glyphs)
    {
        var colors = new Nesting<Color>(stackalloc Color[DeepestNesting]);
        var sizes = new Nesting<float>(stackalloc float[DeepestNesting]);
        glyphs.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            // For "<size=20>" the length is 8, the offset of '>'; adding it below lets the loop
            // step past the bracket. A refused tag yields just its '<', and scanning resumes right
            // after it.
            int length = style.RichText && text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (length > 0 && Apply(text[(i + 1)..(i + length)], ref colors, ref sizes)) i += length;
            else if (text[i] != '\r') glyphs.Add(new Glyph(text[i], sizes.Top ?? style.Size, colors.Top));
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, ref Nesting<Color> colors, ref Nesting<float> sizes)
    {
        if (tag is "/color") return colors.Close();
        if (tag is "/size") return sizes.Close();
        if (tag.StartsWith("color=")) return Color.TryParse(tag["color=".Length..], out var color) && colors.Open(color);
        return tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out int size) && size > 0 && sizes.Open(size);
    }

    /// <summary>
    /// Passed by ref, since a copy would lose the change of depth.
    /// </summary>
    ref struct Nesting<T>(Span<T> values) where T : struct
    {
        readonly Span<T> values = values;
        int depth;

        public readonly T? Top => depth > 0 ? values[depth - 1] : null;

        public bool Open(T value)
        {
            // A ninth open tag is refused and shows as text.
            if (depth == values.Length) return false;
            values[depth++] = value;
            return true;
        }

        public bool Close()
        {
            if (depth == 0) return false;
            depth--;
            return true;
        }
    }
}
