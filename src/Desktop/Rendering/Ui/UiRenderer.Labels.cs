/*
 * Draws a label glyph by glyph in raster space, with the label's own origin as zero. DrawLabel
 * enters that space once, then runs DrawGlyphs for the outline, if there is one, and again for the
 * letters, which must come second to lie on top.
 */
namespace Ravodozevod.Desktop;

public sealed partial class UiRenderer
{
    // Small letters are rasterised at thirds of a pixel, which keeps their spacing even.
    const float PenFractions = 3, LargestFractionalSize = 32, SizeFractions = 4;

    void DrawLabel(Label label, in Matrix3x2 transform, Color tint)
    {
        float density = Density(transform);
        Enter(transform, density, Vector2.Zero);
        if (label.Style.Outline > 0) DrawGlyphs(label, density, tint, label.Style.Outline);
        DrawGlyphs(label, density, tint, 0);
    }

    void DrawGlyphs(Label label, float density, Color tint, float outline)
    {
        // The outline lies under the letters as well, so it fades faster lest it darken them.
        float alpha = tint.A * label.Color.A;
        // Alpha is squared here, so a label at 0.5 has its outline at 0.25.
        var outlineColor = label.Style.OutlineColor * Color.White.WithAlpha(alpha * alpha);
        foreach (ref readonly var glyph in label.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character)) continue;
            // Sizes go in quarter pixels, so nearly equal ones share a cached sprite.
            float size = MathF.Round(glyph.Size * density * SizeFractions) / SizeFractions;
            float fractions = size > LargestFractionalSize ? 1 : PenFractions, steps = MathF.Round(glyph.Position.X * density * fractions);
            // The pen stands on a whole pixel and shift carries the rest into the sprite. At
            // thirds, a position of 10.4 becomes 31 steps: pen 10, shift 1/3.
            var pen = new Vector2(MathF.Floor(steps / fractions), MathF.Round(-glyph.Position.Y * density));
            float shift = (steps - pen.X * fractions) / fractions;
            var sprite = sprites.Get(new SpriteCache.GlyphKey(label.Style.Font, glyph.Character, size, outline * size, shift));

            // A tagged glyph keeps its own colour but still fades with the label.
            var color = tint * (glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * label.Color.A) : label.Color);
            batch.Tint = outline > 0
                ? (outlineColor, outlineColor, 0, 0)
                : (color * label.Gradient.Top, color * label.Gradient.Bottom, pen.Y - size * Font.CapHeight, pen.Y);
            var place = new Area(pen - sprite.Origin, pen - sprite.Origin + sprite.Pixels.Size);
            batch.Rectangle(sprite, place, place);
        }
    }
}
