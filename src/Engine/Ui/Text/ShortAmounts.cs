/*
 * Works on glyphs after the tags are gone, so an amount is found even where its colour changes
 * midway. Shorten finds each run of digits, and Cut overwrites its front in place and removes the
 * rest.
 */
namespace Ravodozevod.Engine;

/// <summary>Cuts the large amounts in a text down to three figures: 1,999,999,999 reads 1.99B. It never rounds up.</summary>
static class ShortAmounts
{
    const int FewestDigits = 5, KeptDigits = 3, DigitsPerUnit = 3;
    const string Units = "KMBTQ";

    /// <returns>Whether there was any.</returns>
    public static bool Shorten(List<Glyph> glyphs)
    {
        bool any = false;
        for (int start = 0; start < glyphs.Count; start++)
        {
            if (!IsDigit(glyphs, start)) continue;
            int end = EndOfAmount(glyphs, start, out int digits);
            bool isFraction = start > 0 && glyphs[start - 1].Character == '.';
            // Five digits at least, so 1,234 stays whole and the longest result, such as 12.3K,
            // fits over the old glyphs. Above 18 digits there is no unit left.
            bool isLarge = !isFraction && digits >= FewestDigits && digits <= (Units.Length + 1) * DigitsPerUnit;
            start = isLarge ? Cut(glyphs, start, end, digits) : end;
            any |= isLarge;
        }
        return any;
    }

    static bool IsDigit(List<Glyph> glyphs, int index) => index < glyphs.Count && char.IsAsciiDigit(glyphs[index].Character);

    static int EndOfAmount(List<Glyph> glyphs, int start, out int digits)
    {
        int end = start;
        // A comma is stepped over only between two digits, so one that ends a clause stays
        // outside.
        for (digits = 0; IsDigit(glyphs, end); digits++)
            end += IsDigit(glyphs, end + 2) && glyphs[end + 1].Character == ',' ? 2 : 1;
        return end;
    }

    /// <returns>Where the shortened amount ends.</returns>
    static int Cut(List<Glyph> glyphs, int start, int end, int digits)
    {
        // For 12,345 this gives unit 1 and lastWhole 1: the point goes before the third digit,
        // 12.3K. With 123,456 lastWhole is 2, so no point is written.
        var (unit, lastWhole) = Math.DivRem(digits - 1, DigitsPerUnit);
        Span<char> text = stackalloc char[KeptDigits + 2];
        int length = 0;
        for (int i = start, kept = 0; kept < KeptDigits; i++)
        {
            if (!IsDigit(glyphs, i)) continue;
            if (kept++ == lastWhole + 1) text[length++] = '.';
            text[length++] = glyphs[i].Character;
        }
        text[length++] = Units[unit - 1];

        // Decimals would mean nothing behind the unit.
        if (end < glyphs.Count && glyphs[end].Character == '.' && IsDigit(glyphs, end + 1)) end = EndOfAmount(glyphs, end + 1, out _);
        for (int i = 0; i < length; i++) glyphs[start + i] = glyphs[start + i] with { Character = text[i] };
        glyphs.RemoveRange(start + length, end - start - length);
        return start + length;
    }
}
