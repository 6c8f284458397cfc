namespace Ravodozevod.Scenes;

/// <summary>
/// Floats a door's reward above it; while the door is out of sight, at the screen's edge on the line from the middle towards the
/// door, with an arrow at the door. Drawn in along that line, two signs keep the order of their doors and do not pile up in a corner.
/// </summary>
public sealed class DoorSign : Behaviour
{
    const float BobHeight = 8, BobSpeed = 3, PopTime = 0.35f, EdgeScale = 0.8f, ShrinkSpan = 150;

    /// <summary>Drawn in by less than this, a sign still stands over its door.</summary>
    public const float OverItsDoor = 20;

    // The part of the canvas that is clear of the HUD, from its centre: a sign drawn in to its top, bobbing, still leaves a gap
    // under the captions beneath the room counter.
    static readonly Vector2 Reach = new(410, 620);

    float age;

    public required Vector3 Anchor { get; init; }

    /// <summary>Active while the door is open.</summary>
    public required SceneObject Portal { get; init; }
    public required SceneObject Pointer { get; init; }

    /// <summary>Where a sign above the given point of the canvas stands: there, or drawn in to the edge of the clear part.</summary>
    public static Vector2 PlaceFor(Vector2 above)
    {
        var outside = Vector2.Abs(above) / Reach;
        float farthest = MathF.Max(outside.X, outside.Y);
        return farthest > 1 ? above / farthest : above;
    }

    protected override void LateStep()
    {
        age = Portal.Active ? age + Time.RealDelta : 0;
        var above = Manager.Instance.Cam_Game.WorldToCanvas(Anchor);
        var place = PlaceFor(above);
        var towardsDoor = above - place;
        float beyond = Maths.InverseLerp(0, ShrinkSpan, towardsDoor.Length());
        Object.LocalPosition = new(place.X, place.Y + MathF.Sin(age * BobSpeed) * BobHeight, 0);
        Object.LocalScale = new(Curve.Overshoot.Evaluate(age / PopTime) * Maths.Lerp(1, EdgeScale, beyond));
        // Any sign that does not stand over its door points at it, so that it never seems to belong to the door it is beside.
        Pointer.SetActive(Portal.Active && towardsDoor.Length() > OverItsDoor);
        Pointer.LocalRotation = Maths.Euler(0, 0, MathF.Atan2(towardsDoor.Y, towardsDoor.X) * Maths.RadToDeg);
    }
}
