namespace Ravodozevod.Engine;

/// <summary>
/// Moves its content by drag and wheel; a <see cref="Mask"/> on the same object clips it. The content's children hang
/// down (or to the right) from its origin, which is at local (0, 0) when the view shows the start.
/// </summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 160, Friction = 5, RestSpeed = 10;

    Vector2 lastPoint;
    float speed, dragged;

    /// <summary>Its height (or width) is the length that can be scrolled through.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the view is from the start of the content.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Object.LocalPosition.AsVector2(), Axis);
        set => Content.Object.LocalPosition = new Vector3(Axis * Math.Clamp(value, 0, MaxOffset), 0);
    }

    public float MaxOffset => MathF.Max(0, Horizontal ? Content.Width - Size.X : Content.Height - Size.Y);

    internal override bool KeepsDrag => true;

    Vector2 Axis => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Jumps to an offset and stops any glide.</summary>
    public void ScrollTo(float offset) => (Offset, speed) = (offset, 0);

    internal void Wheel(float notches) => ScrollTo(Offset - notches * WheelStep);

    internal override void PointerDown(Vector2 point) => (lastPoint, speed) = (point, 0);

    internal override void PointerDrag(Vector2 point)
    {
        float distance = Vector2.Dot(point - lastPoint, Axis);
        Offset += distance;
        dragged += distance;
        lastPoint = point;
    }

    protected override void OnEnable() => speed = 0;

    protected override void LateStep()
    {
        speed = IsHeld ? Maths.Lerp(speed, dragged / Time.RealDelta, 0.5f) : speed * MathF.Exp(-Friction * Time.RealDelta);
        if (MathF.Abs(speed) < RestSpeed) speed = 0;
        dragged = 0;
        Offset += IsHeld ? 0 : speed * Time.RealDelta;
    }
}
