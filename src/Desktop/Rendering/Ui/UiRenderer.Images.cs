/*
 * Draws an image widget as sprite quads centred on its local origin. DrawImage looks up the
 * picture, fits it to the widget and calls Enter, after which positions and the gradient are in
 * raster pixels with the top left corner at zero. A sliced picture then goes out as nine cells, a
 * partial radial fill as wedges about the centre, and anything else as one rectangle with its
 * filled part.
 */
namespace Ravodozevod.Desktop;

public sealed partial class UiRenderer
{
    void DrawImage(Image image, in Matrix3x2 transform, Color tint)
    {
        if (image.Picture is null || image.FillAmount <= 0 || image.Size.X <= 0 || image.Size.Y <= 0) return;
        var picture = image.Picture == Image.Solid ? null : pictures.Find(image.Picture);
        if (picture is null && image.Picture != Image.Solid) return;

        // A sliced picture shrinks only when its borders do not fit; a plain one is fitted whole.
        var room = picture is null ? Vector2.One : image.Size / (picture.Slice is var (near, far) ? near + far : picture.Size);
        // A plain 100 by 50 picture in a 200 by 200 image has room (2, 4), so it is drawn at twice
        // its size. Borders of 40 in a width of 20 give 0.5 and shrink by half; in a width of 100
        // they give 2.5, which is held to 1.
        float zoom = MathF.Min(MathF.Min(room.X, room.Y), picture?.Slice is null ? float.MaxValue : 1);
        var drawn = picture is null ? Vector2.One : picture.Size * zoom;
        var size = picture is { Slice: null } ? drawn : image.Size;
        // The cap keeps the sprite's longer side within what the atlas takes. Enter divides by the
        // same density, so a lower one costs sharpness and not size.
        float density = MathF.Min(Density(transform), Atlas.LargestSprite / MathF.Max(drawn.X, drawn.Y));

        Enter(transform, density, new Vector2(-size.X, size.Y) / 2);
        var place = new Area(Vector2.Zero, Pixels(size * density));
        tint *= image.Color;
        batch.Tint = (tint * image.Gradient.Top, tint * image.Gradient.Bottom, 0, place.Max.Y);
        var sprite = picture is null ? sprites.Solid : sprites.Get(picture, Pixels(drawn * density));
        if (picture?.Slice is var (leftTop, rightBottom))
            DrawSliced(image, sprite, place, Vector2.Round(leftTop * zoom * density), Vector2.Round(rightBottom * zoom * density));
        else if (image is { Fill: FillMode.Radial, FillAmount: < 1 }) DrawSector(sprite, place, image.FillAmount);
        else batch.Rectangle(sprite, place, Filled(image, place));
    }

    static Vector2 Pixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size));

    /// <summary>
    /// Relies on place starting at zero. A vertical fill keeps the bottom: 0.25 of a height of 100
    /// starts at 75. Other modes keep the left.
    /// </summary>
    static Area Filled(Image image, Area place) => image.Fill == FillMode.Vertical
        ? place with { Min = new Vector2(0, place.Max.Y * (1 - image.FillAmount)) }
        : place with { Max = place.Max with { X = place.Max.X * image.FillAmount } };

    void DrawSliced(Image image, in Sprite sprite, Area place, Vector2 near, Vector2 far)
    {
        // A horizontal fill keeps its rounded end for as long as there is room for it.
        var part = Filled(image, place);
        // With borders of 10 and 10, a fill of 5 pixels narrows the target to 20, and part then
        // limits it to 5.
        place = place with { Max = place.Max with { X = MathF.Min(place.Max.X, MathF.Max(part.Max.X, near.X + far.X)) } };
        Span<Vector2> to = stackalloc Vector2[4], from = stackalloc Vector2[4];
        Cut(place, near, far, to);
        Cut(sprite.Pixels, near, far, from);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                batch.Rectangle(sprite with { Pixels = Cell(from, column, row) }, Cell(to, column, row), part);
        }
    }

    /// <summary>
    /// The third line never comes before the second, so borders that overlap leave an empty middle
    /// and not a reversed one.
    /// </summary>
    static void Cut(Area area, Vector2 near, Vector2 far, Span<Vector2> lines) =>
        (lines[0], lines[1], lines[2], lines[3]) = (area.Min, area.Min + near, Vector2.Max(area.Min + near, area.Max - far), area.Max);

    static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    void DrawSector(in Sprite sprite, Area place, float amount)
    {
        // Each eighth of a turn ends at a corner or in the middle of a side, so one triangle covers it.
        const float Eighth = 0.125f;
        // An amount of 0.3 makes wedges from 0, 0.125 and 0.25, the last cut short at 0.3.
        for (float turn = 0; turn < amount; turn += Eighth)
            batch.Quad(sprite, place, place.Center, Edge(place, turn), Edge(place, MathF.Min(turn + Eighth, amount)), place.Center);
    }

    static Vector2 Edge(Area place, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Turns run clockwise from the top. Dividing by the larger part moves the point from the
        // circle to the square: 0.125 gives (1, -1), the top right corner.
        return place.Center + new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * place.Size / 2;
    }
}
