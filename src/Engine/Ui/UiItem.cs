namespace Ravodozevod.Engine;

/// <summary>A graphic or control as it stands on the canvas. Items sort from back to front.</summary>
public readonly record struct UiItem(Widget Widget, UiContext Context, int Sequence) : IComparable<UiItem>
{
    public Area Bounds => Area.Centered(Widget.Size).Transform(Context.Transform);

    public bool Contains(Vector2 point) =>
        Context.Clip.Contains(point) && Matrix3x2.Invert(Context.Transform, out var inverse)
        && Area.Centered(Widget.Size).Contains(Vector2.Transform(point, inverse));

    public int CompareTo(UiItem other) =>
        Context.Order != other.Context.Order ? Context.Order.CompareTo(other.Context.Order) : Sequence.CompareTo(other.Sequence);
}
