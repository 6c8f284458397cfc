namespace Ravodozevod.Desktop;

/// <summary>
/// Draws a world's UI. Each graphic is drawn in raster space (pixels of its sprites, y down), which lands
/// on whole window pixels whenever the graphic is neither scaled nor turned.
/// </summary>
public sealed partial class UiRenderer : IDisposable
{
    const float HoverLight = 0.1f, GreyedShading = -0.92f;
    static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f);

    readonly PictureLibrary pictures = new();
    readonly SpriteCache sprites = new();
    readonly QuadBatch batch = new();
    Matrix3x2 canvasToWindow;

    /// <summary>True while an opaque image covers the whole canvas, so that nothing needs drawing beneath the UI.</summary>
    public static bool CoversScene(UiSystem ui) => LastCover(ui, ui.Collect()) >= 0;

    /// <summary>Reads the pictures in the background, so that a screen does not wait for them when it first opens.</summary>
    public void ReadAhead() => Task.Factory.StartNew(pictures.ReadAhead, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Lays out the sprites of a frame without drawing, so that it can be done while the window still holds the last one.
    /// </summary>
    public void Prepare(UiSystem ui)
    {
        batch.Begin();
        if (ui.Viewport.IsEmpty) return;
        canvasToWindow = ui.CanvasToWindow;
        sprites.BeginFrame(canvasToWindow.M11);
        var items = ui.Collect();
        foreach (ref readonly var item in items[Math.Max(0, LastCover(ui, items))..])
            if (item.Widget is Graphic graphic && graphic.Color.A > 0) Draw(graphic, item);
    }

    /// <summary>Draws what was last prepared over whatever the window holds.</summary>
    public void Submit() => batch.Submit();

    public void Dispose()
    {
        batch.Dispose();
        sprites.Dispose();
        pictures.Dispose();
    }

    static int LastCover(UiSystem ui, ReadOnlySpan<UiItem> items)
    {
        int index = items.Length - 1;
        while (index >= 0 && !Covers(items[index], Area.Centered(ui.Size))) index--;
        return index;
    }

    static bool Covers(in UiItem item, Area canvas) =>
        item.Widget is Image { Opaque: true, Color.A: >= 1 } && item.Context.Alpha >= 1
        && item.Bounds.Intersect(item.Context.Clip).Contains(canvas);

    void Draw(Graphic graphic, in UiItem item)
    {
        var context = item.Context;
        if (graphic is not Label { Overflows: true } && item.Bounds.Intersect(context.Clip).IsEmpty) return;
        batch.Clip(context.Clip.Transform(canvasToWindow));
        batch.Additive = graphic is Image { Additive: true };
        batch.Shading = context.Look == ButtonLook.Disabled || graphic is Image { Greyed: true } ? GreyedShading
            : context.Look == ButtonLook.Hovered ? HoverLight : 0;
        var tint = (context.Look == ButtonLook.Pressed ? PressedTint : Color.White).WithAlpha(context.Alpha);
        if (graphic is Image image) DrawImage(image, context.Transform, tint);
        else if (graphic is Label label) DrawLabel(label, context.Transform, tint);
    }

    /// <summary>Raster pixels to a unit. It changes only in doublings, so a pulse or a pop-in makes few new sprites.</summary>
    float Density(in Matrix3x2 transform)
    {
        const float MostMagnified = 1.2f, LeastDoublings = -1, MostDoublings = 2;
        float zoom = MathF.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        return canvasToWindow.M11 * float.Exp2(Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / MostMagnified)), LeastDoublings, MostDoublings));
    }

    /// <summary>Points the batch at the raster space whose origin lies at the given local point.</summary>
    void Enter(in Matrix3x2 transform, float density, Vector2 origin)
    {
        const float Exact = 1e-4f;
        var matrix = Matrix3x2.CreateScale(1 / density, -1 / density) * Matrix3x2.CreateTranslation(origin) * transform * canvasToWindow;
        bool unscaled = MathF.Abs(matrix.M11 - 1) < Exact && MathF.Abs(matrix.M22 - 1) < Exact && matrix.M12 == 0;
        batch.Transform = unscaled ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix;
    }
}
