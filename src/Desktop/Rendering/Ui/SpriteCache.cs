/*
 * Keeps one sprite for each picture and size and for each glyph key, rasterising into the atlas on
 * the first request. BeginFrame must run before a frame's sprites are fetched, because it may
 * unload the pages; no sprite may be kept from before it.
 */
using SkiaSharp;

namespace Ravodozevod.Desktop;

/// <summary>Pictures and glyphs, rasterised at exactly the pixel sizes asked for.</summary>
sealed class SpriteCache : IDisposable
{
    /// <summary>A glyph by its font size, its outline's thickness and the pen's fraction, all in pixels.</summary>
    public readonly record struct GlyphKey(Font Font, char Character, float Size, float Outline, float Shift);

    readonly Atlas atlas = new();
    readonly Dictionary<(Picture, Vector2), Sprite> pictures = [];
    readonly Dictionary<GlyphKey, Sprite> glyphs = [];
    Sprite? solid;
    float scale;

    public Sprite Solid => solid ??= RasteriseSolid();

    /// <summary>Forgets everything when the window's scale has changed or too much has gathered.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        if (pixelsPerUnit == scale && !atlas.IsCrowded) return;
        (scale, solid) = (pixelsPerUnit, null);
        // The sprites point into the atlas pages, so both caches and the solid sprite must go
        // whenever the atlas is cleared.
        pictures.Clear();
        glyphs.Clear();
        atlas.Clear();
    }

    public Sprite Get(Picture picture, Vector2 size) =>
        pictures.TryGetValue((picture, size), out var sprite) ? sprite : pictures[(picture, size)] = Rasterise(picture, size);

    public Sprite Get(in GlyphKey key) => glyphs.TryGetValue(key, out var sprite) ? sprite : glyphs[key] = Rasterise(key);

    public void Dispose() => atlas.Dispose();

    Sprite RasteriseSolid()
    {
        var block = atlas.Add(new Vector2(4), canvas => canvas.Clear(SKColors.White));
        // An area of no size at the block's centre makes every corner of a quad sample the same
        // white point, however far it is stretched.
        return block with { Pixels = new Area(block.Pixels.Center, block.Pixels.Center) };
    }

    Sprite Rasterise(Picture picture, Vector2 size) => atlas.Add(size, canvas => picture.Draw(canvas, size));

    Sprite Rasterise(GlyphKey key)
    {
        using var shape = key.Font.Shape(key.Character);
        float zoom = key.Size / Font.ShapeSize, margin = key.Outline + 1;
        // Where the pen stands, in whole pixels. With bounds from (1, -20) to (11, 4) after zoom
        // and an outline of 2, the margin is 3, the origin (2, 23) and the size (17, 31). The
        // extra pixel at the far side leaves room for the shift.
        var origin = Vector2.Round(new Vector2(margin) - new Vector2(shape.Bounds.Left, shape.Bounds.Top) * zoom);
        var size = Vector2.Round(origin + new Vector2(shape.Bounds.Right, shape.Bounds.Bottom) * zoom + new Vector2(margin + 1));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A glyph too large for a page is cropped. The drawing runs before Add returns, while
        // shape and paint are still alive.
        var sprite = atlas.Add(Vector2.Min(size, new Vector2(Atlas.LargestSprite)), canvas =>
        {
            canvas.Translate(origin.X + key.Shift, origin.Y);
            canvas.Scale(zoom);
            canvas.DrawPath(shape, paint);
            // Skia strokes a width of 0 as a hairline, so no outline has to mean no stroke.
            if (key.Outline <= 0) return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline / zoom);
            canvas.DrawPath(shape, paint);
        });
        return sprite with { Origin = origin };
    }
}
