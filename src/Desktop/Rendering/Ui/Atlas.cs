/*
 * Draws each sprite into a bitmap on the CPU, finds it room on a shelf and uploads it to that
 * shelf's page. Shelves fill from left to right and stack down the newest page, though older ones
 * still take sprites that fit. Nothing is freed singly: Clear drops all the pages at once, and
 * with them the textures of every sprite handed out.
 */
using SkiaSharp;

namespace Ravodozevod.Desktop;

/// <summary>Texture pages of premultiplied sprites, packed on shelves as they are first needed.</summary>
sealed unsafe class Atlas : IDisposable
{
    public const int PageSize = 2048, LargestSprite = PageSize - 2 * Padding;
    const int Padding = 1, ShelfRounding = 8, MostPages = 6;

    record struct Shelf(int Page, int Top, int Height, int Used);

    readonly List<Rl.Texture2D> pages = [];
    readonly List<Shelf> shelves = [];
    /// <summary>
    /// Height taken on the newest page. Starting full makes the first shelf add a page.
    /// </summary>
    int usedHeight = PageSize;

    /// <summary>Time to start afresh, between two frames.</summary>
    public bool IsCrowded => pages.Count > MostPages;

    /// <summary>
    /// Size should be in whole pixels and at most LargestSprite each way. The clear border goes up
    /// with the sprite, so that bilinear filtering at its edge doesn't pick up a neighbour; the
    /// area returned leaves the border out.
    /// </summary>
    public Sprite Add(Vector2 size, Action<SKCanvas> draw)
    {
        int width = (int)size.X + 2 * Padding, height = (int)size.Y + 2 * Padding;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Padding, Padding);
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            draw(canvas);
        }
        var (page, corner) = Reserve(width, height);
        Raylib.UpdateTextureRec(page, new Rl.Rectangle(corner.X, corner.Y, width, height), (void*)bitmap.GetPixels());
        corner += new Vector2(Padding);
        return new Sprite(page.Id, new Area(corner, corner + size));
    }

    public void Clear()
    {
        pages.ForEach(Raylib.UnloadTexture);
        pages.Clear();
        shelves.Clear();
        usedHeight = PageSize;
    }

    public void Dispose() => Clear();

    (Rl.Texture2D Page, Vector2 Corner) Reserve(int width, int height)
    {
        height = (height + ShelfRounding - 1) / ShelfRounding * ShelfRounding;
        // A height of 21 rounds up to 24 and takes the first shelf 24 to 36 high with room left,
        // so a sprite fills at least two thirds of its shelf's height.
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize);
        if (index < 0)
        {
            if (usedHeight + height > PageSize) AddPage();
            index = shelves.Count;
            shelves.Add(new Shelf(pages.Count - 1, usedHeight, height, 0));
            usedHeight += height;
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (pages[found.Page], new Vector2(found.Used, found.Top));
    }

    void AddPage()
    {
        const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, PageSize, PageSize, Format, 1);
        var page = new Rl.Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(page, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, Rl.TextureWrap.Clamp);
        pages.Add(page);
        usedHeight = 0;
    }
}
