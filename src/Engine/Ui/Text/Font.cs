using SkiaSharp;

namespace Ravodozevod.Engine;

/// <summary>One weight of the typeface: advances for measuring and shapes for drawing. Immutable, so worlds share it.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>The font size at which <see cref="Shape"/> is drawn.</summary>
    public const float ShapeSize = 100;

    const int MeasuredCharacters = 0x2300;
    const float SymbolAdvance = 0.86f;

    // Symbols that the typeface lacks, as path data on the baseline at ShapeSize.
    static readonly Dictionary<char, string> Symbols = new()
    {
        ['▶'] = "M14-70L76-35L14 0Z",
        ['◀'] = "M72-70L10-35L72 0Z",
        ['▲'] = "M43-66L78-4H8Z",
        ['▼'] = "M43-4L78-66H8Z",
        ['→'] = "M6-44H44V-66L82-35L44-4V-26H6Z",
        ['★'] = "M43-76L55-50L83-47L62-28L68 0L43-14L18 0L24-28L3-47L31-50Z",
        ['✓'] = "M6-34L19-47L34-32L68-70L82-57L34-4Z",
    };

    public static readonly Font Black = new("Roboto-Black.ttf"), Bold = new("Roboto-Bold.ttf");

    readonly SKFont face;
    readonly ushort[] glyphs;
    readonly float[] advances;

    Font(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The typeface is missing.", path);
        face = new SKFont(typeface, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        glyphs = face.GetGlyphs([.. Enumerable.Range(0, MeasuredCharacters)]);
        advances = face.GetGlyphWidths(glyphs.AsSpan());
    }

    public bool Has(char character) => GlyphOf(character) != 0 || Symbols.ContainsKey(character);

    /// <summary>How far the character moves the pen, as a share of the font size.</summary>
    public float Advance(char character) =>
        Symbols.ContainsKey(character) ? SymbolAdvance : advances[character < MeasuredCharacters ? character : 0] / ShapeSize;

    /// <summary>A new path of the character, y down from the baseline; the typeface's empty box for an unknown one.</summary>
    public SKPath Shape(char character)
    {
        if (Symbols.TryGetValue(character, out string? data)) return SKPath.ParseSvgPathData(data);
        lock (face) return face.GetGlyphPath(GlyphOf(character)) ?? new SKPath();
    }

    ushort GlyphOf(char character) => character < MeasuredCharacters ? glyphs[character] : default;
}
