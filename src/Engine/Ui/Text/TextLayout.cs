/*
 * Places a text's glyphs within a box. Set parses the text into the shared glyph list, Fit breaks
 * it into lines at ever smaller scales until it fits or reaches the least scale, and Place writes
 * the final sizes and positions into the glyphs. Break leaves its result in the line list, so Fits
 * and Place work on the latest break. Those lines hold full-size measures, which are scaled only
 * on use.
 */
using System.Runtime.InteropServices;

namespace Ravodozevod.Engine;

/// <summary>Breaks a text into lines, shrinks it to fit and places its glyphs. Reuses its lists, so it allocates only to grow.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.22f, ShrinkStep = 0.95f, Tolerance = 0.5f;

    readonly record struct Line(int Start, int End, float Width, float Size);

    readonly List<Glyph> glyphs = new(16);
    readonly List<Line> lines = new(1);
    TextStyle style = TextStyle.Default;

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across the next Set.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>At full size: the width on unwrapped lines, and the height within the box's width.</summary>
    public Vector2 Preferred { get; private set; }

    public bool Overflows { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle textStyle, Vector2 box)
    {
        style = textStyle;
        RichText.Parse(text, style, glyphs);
        var (height, scale) = Fit(box);
        // The second Fit starts again from full size, since the shortened text may need less
        // shrinking.
        if (Overflows && style.ShortensAmounts && ShortAmounts.Shorten(glyphs)) (height, scale) = Fit(box);
        Place(box, height, scale);
    }

    (float Height, float Scale) Fit(Vector2 box)
    {
        // The unwrapped pass comes first because Fits and Place need the lines of the wrapped one.
        float unwrapped = Break(float.PositiveInfinity).X;
        var extent = Break(box.X);
        Preferred = new Vector2(unwrapped, extent.Y);

        float scale = 1, least = style.MinSize > 0 ? style.MinSize / style.Size : 1;
        while ((Overflows = !Fits(extent * scale, box, scale)) && scale > least)
        {
            // The clamp makes the last try land on the least scale: size 40 with MinSize 37 tries
            // 1, 0.95 and 0.925.
            scale = MathF.Max(scale * ShrinkStep, least);
            // The glyphs are still at full size, so the width grows instead: at scale 0.5 a box
            // 100 wide breaks at 200.
            extent = Break(box.X / scale);
        }
        return (extent.Y * scale, scale);
    }

    // The gap between lines is not needed above the first and below the last.
    bool Fits(Vector2 extent, Vector2 box, float scale) =>
        glyphs.Count == 0 || (extent.X <= box.X + Tolerance && extent.Y - (LineHeight - 1) * lines[^1].Size * scale <= box.Y + Tolerance);

    Vector2 Break(float width)
    {
        lines.Clear();
        var extent = Vector2.Zero;
        for (int start = 0; start < glyphs.Count;)
        {
            int end = EndOfLine(start, style.Wrap ? width : float.PositiveInfinity);
            var line = Measure(start, end);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Size * LineHeight);
            // Skips the space or newline that ended the line; a break within a word drops nothing.
            start = end < glyphs.Count && glyphs[end].Character is ' ' or '\n' ? end + 1 : end;
        }
        return extent;
    }

    int EndOfLine(int start, float width)
    {
        float pen = 0;
        for (int i = start, lastSpace = -1; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n') return i;
            if (glyphs[i].Character == ' ') lastSpace = i;
            pen += Advance(glyphs[i]);
            // A line takes at least one glyph, however wide, or Break would never advance.
            if (pen > width + Tolerance && i > start) return lastSpace > start ? lastSpace : i;
        }
        return glyphs.Count;
    }

    Line Measure(int start, int end)
    {
        // An empty line, as between two newlines, has no glyph to give its height and takes the
        // style's size.
        float width = 0, size = start == end ? style.Size : 0;
        foreach (var glyph in Glyphs[start..end])
        {
            width += Advance(glyph);
            size = MathF.Max(size, glyph.Size);
        }
        return new Line(start, end, width, size);
    }

    void Place(Vector2 box, float height, float scale)
    {
        var align = style.Align.Offset();
        float top = align.Y * (box.Y - height) + height / 2;
        foreach (var line in lines)
        {
            float width = line.Width * scale, size = line.Size * scale;
            var pen = new Vector2(align.X * (box.X - width) - width / 2, top - size * (LineHeight + Font.CapHeight) / 2);
            for (int i = line.Start; i < line.End; i++)
            {
                // The size is scaled before the pen moves, because Advance reads it from the
                // glyph.
                glyphs[i] = glyphs[i] with { Size = glyphs[i].Size * scale, Position = pen };
                pen.X += Advance(glyphs[i]);
            }
            top -= size * LineHeight;
        }
    }

    float Advance(in Glyph glyph) => style.Font.Advance(glyph.Character) * glyph.Size;
}
