namespace Ravodozevod.Engine;

/// <summary>
/// A move stick. A press anywhere in its rectangle brings the pad under the pointer; while none holds it,
/// it follows the keys and the gamepad.
/// </summary>
public sealed class Stick : Control
{
    const float DeadZone = 0.08f;

    Vector2 origin, pulled;
    Vector3 home;

    public required SceneObject Pad { get; init; }

    /// <summary>A child of the pad.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far the pointer must travel for a full tilt.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>At most 1 long, y up; exactly zero when released or hidden.</summary>
    public Vector2 Direction => !Object.ActiveInTree ? Vector2.Zero : IsHeld ? pulled : World.Current.Input.Axis;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    internal override bool KeepsDrag => true;

    internal override void PointerDown(Vector2 point)
    {
        (origin, pulled, home) = (point, Vector2.Zero, Pad.LocalPosition);
        Pad.Position = new Vector3(point, 0);
    }

    internal override void PointerDrag(Vector2 point)
    {
        var pull = (point - origin) / Radius;
        pulled = pull.Length() < DeadZone ? Vector2.Zero : pull / MathF.Max(1, pull.Length());
    }

    internal override void PointerUp() => Pad.LocalPosition = home;

    protected override void LateStep() => Knob.LocalPosition = new Vector3(Direction * Radius, 0);
}
