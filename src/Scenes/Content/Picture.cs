using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ravodozevod.Scenes;

/// <summary>An SVG picture. <c>data-slice="left top right bottom"</c> on its root gives the borders that do not stretch.</summary>
public sealed class Picture : IDisposable
{
    readonly SKPicture drawing;

    /// <exception cref="XmlException">The file is no picture.</exception>
    public Picture(string file)
    {
        using (var reader = XmlReader.Create(file))
        {
            reader.MoveToContent();
            Slice = ReadSlice(reader.GetAttribute("data-slice"));
        }
        // Only the recorded drawing is kept; the parsed document is many times its size.
        drawing =
            new SKSvg().Load(file) is { CullRect.IsEmpty: false } loaded ? loaded : throw new XmlException("The picture has no size.");
        Size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
    }

    public Vector2 Size { get; }

    /// <summary>The left and top borders, and the right and bottom ones.</summary>
    public (Vector2 Near, Vector2 Far)? Slice { get; }

    /// <summary>Draws the picture stretched from the canvas's origin to the size.</summary>
    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var scale = SKMatrix.CreateScale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing, in scale);
    }

    public void Dispose() => drawing.Dispose();

    static (Vector2, Vector2)? ReadSlice(string? text)
    {
        if (text is null) return null;
        float[] sides = [.. text.Split(' ').Select(side => float.TryParse(side, CultureInfo.InvariantCulture, out float n) ? n : -1)];
        if (sides.Length != 4 || sides.Min() < 0) throw new XmlException("data-slice needs four numbers: left top right bottom.");
        return (new Vector2(sides[0], sides[1]), new Vector2(sides[2], sides[3]));
    }
}
