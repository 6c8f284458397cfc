using System.Runtime.InteropServices;

namespace Ravodozevod.Engine;

/// <summary>The UI of a world: one list of what stands on the canvas, which both drawing and hit-testing read.</summary>
public sealed partial class UiSystem
{
    public static readonly Vector2 Portrait = new(1080, 1920), Landscape = new(1920, 1080);

    readonly List<UiItem> items = new(1024);
    readonly World world;

    internal UiSystem(World world)
    {
        this.world = world;
        world.StepBegan += Step;
    }

    /// <summary>The canvas's size, which the scene sets and the window letterboxes.</summary>
    public Vector2 Size { get; set; } = Portrait;

    /// <summary>The canvas's place in the window, in whole pixels from the top left.</summary>
    public Area Viewport
    {
        get
        {
            var window = world.Display.Size;
            var size = Vector2.Round(Size * MathF.Min(window.X / Size.X, window.Y / Size.Y));
            var corner = Vector2.Truncate((window - size) / 2);
            return new Area(corner, corner + size);
        }
    }

    /// <summary>From canvas points to window pixels.</summary>
    public Matrix3x2 CanvasToWindow =>
        Matrix3x2.CreateScale(new Vector2(1, -1) * Viewport.Size.Y / Size.Y) * Matrix3x2.CreateTranslation(Viewport.Center);

    internal List<Canvas> Canvases { get; } = [];

    internal UiTweens Tweens { get; } = new();

    public Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, CanvasToWindow);

    public Vector2 ToCanvas(Vector2 pixel) =>
        Matrix3x2.Invert(CanvasToWindow, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>Every visible graphic and control, back to front. Valid until the next call.</summary>
    public ReadOnlySpan<UiItem> Collect()
    {
        items.Clear();
        foreach (var canvas in Canvases)
            if (IsRoot(canvas)) Collect(canvas.Object, new UiContext(Matrix3x2.Identity, Area.Centered(Size)));
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        return sorted;
    }

    /// <summary>The control that a click at the canvas point would reach.</summary>
    public Control? HitTest(Vector2 point) => HitTest(Collect(), point);

    /// <summary>A canvas point at which a click reaches the control; null while it is hidden, clipped or covered.</summary>
    public Vector2? Reach(Control control)
    {
        var all = Collect();
        foreach (ref readonly var item in all)
            if (item.Widget == control) return Reach(all, item);
        return null;
    }

    static Vector2? Reach(ReadOnlySpan<UiItem> all, in UiItem item)
    {
        var visible = item.Bounds.Intersect(item.Context.Clip);
        for (int probe = 0; probe < 9 && !visible.IsEmpty; probe++)
        {
            // The centre first, then the other eight points, a little inside the edge.
            var point = visible.Center + ((Align)((probe + (int)Align.Center) % 9)).Offset() * visible.Size * 0.9f;
            if (HitTest(all, point) == item.Widget) return point;
        }
        return null;
    }

    static Control? HitTest(ReadOnlySpan<UiItem> all, Vector2 point)
    {
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].Widget is Control control && all[i].Contains(point)) return control;
        return null;
    }

    static bool IsRoot(Canvas canvas) => canvas.Object.Parent?.GetInParents<Canvas>() is null;

    void Collect(SceneObject obj, UiContext context)
    {
        context.Transform = Flatten(obj) * context.Transform;
        var behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is Widget { Enabled: true } widget) widget.Affect(ref context);
        if (context.Alpha <= 0 || context.Clip.IsEmpty) return;

        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Widget { Enabled: true } widget and (Graphic or Control))
                items.Add(new UiItem(widget, context, items.Count));
        }

        for (int i = 0; i < obj.Children.Count; i++)
            if (obj.Children[i].Active) Collect(obj.Children[i], context);
    }

    static Matrix3x2 Flatten(SceneObject obj)
    {
        Vector3 right = Vector3.UnitX * obj.LocalScale.X, up = Vector3.UnitY * obj.LocalScale.Y;
        if (!obj.LocalRotation.IsIdentity) (right, up) = (obj.LocalRotation.Rotate(right), obj.LocalRotation.Rotate(up));
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, obj.LocalPosition.X, obj.LocalPosition.Y);
    }
}
