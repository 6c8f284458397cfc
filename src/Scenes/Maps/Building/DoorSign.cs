namespace Ravodozevod.Scenes;

/// <summary>
/// Floats a door's reward above it; while the door is out of sight, at the screen's edge on the line from the middle towards the
/// door, with an arrow at the door. Drawn in along that line, two signs keep the order of their doors and do not pile up in a corner.
/// The hero's bar stays on him, so a sign that it would cover, as he stands in the doorway, rises clear of it, or where it cannot
/// rise, steps aside, far enough that its arrow at the door clears the bar too.
/// </summary>
public sealed class DoorSign : Behaviour
{
    const float BobHeight = 8, BobSpeed = 3, PopTime = 0.35f, EdgeScale = 0.8f, ShrinkSpan = 150;

    // The room that a sign leaves about the hero's bar, over its bob, and how quickly it gets out of the way, a share a second.
    const float BarRoom = 14 + BobHeight, MakeWayPace = 12;

    /// <summary>Drawn in by less than this, a sign still stands over its door.</summary>
    public const float OverItsDoor = 20;

    // The part of the canvas that is clear of the HUD, from its centre: a sign drawn in to its top, bobbing, still leaves a gap
    // under the captions beneath the room counter.
    static readonly Vector2 Reach = new(410, 620);

    float age;
    Vector2 aside;
    NumberCrowd? crowd;

    public required Vector3 Anchor { get; init; }

    /// <summary>The width and height of what it shows, at its full size.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far the tip of its arrow reaches from its middle, at its full size.</summary>
    public required float PointerReach { get; init; }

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
        float beyond = Maths.InverseLerp(0, ShrinkSpan, (above - place).Length()), scale = Maths.Lerp(1, EdgeScale, beyond);
        var clear = Portal.Active ? Aside(place, scale) : Vector2.Zero;
        aside = Vector2.Lerp(aside, clear, MathF.Min(1, MakeWayPace * Time.RealDelta));
        place += aside;
        var towardsDoor = above - place;
        Object.LocalPosition = new(place.X, place.Y + MathF.Sin(age * BobSpeed) * BobHeight, 0);
        Object.LocalScale = new(Curve.Overshoot.Evaluate(age / PopTime) * scale);
        // Any sign that does not stand over its door points at it, so that it never seems to belong to the door it is beside.
        Pointer.SetActive(Portal.Active && towardsDoor.Length() > OverItsDoor);
        Pointer.LocalRotation = Maths.Euler(0, 0, MathF.Atan2(towardsDoor.Y, towardsDoor.X) * Maths.RadToDeg);
    }

    /// <summary>
    /// How far the sign at that place and scale moves to clear the hero's bar: up over it, or, where that would take it out of the
    /// clear part of the canvas, to the nearer side. It then points at its door, across the room that its arrow takes.
    /// </summary>
    Vector2 Aside(Vector2 place, float scale)
    {
        crowd ??= World.Current.Find<BarLayout>()?.Crowd;
        var size = Size * scale;
        var reach = size / 2 + new Vector2(BarRoom);
        if (crowd?.CoveredFixedBar(new Area(place - reach, place + reach)) is not { } bar) return Vector2.Zero;
        float away = PointerReach * scale + BarRoom;
        var up = new Vector2(0, bar.Max.Y + away - place.Y);
        if (place.Y + up.Y + size.Y / 2 <= Reach.Y) return up;
        float left = bar.Min.X - away - place.X, right = bar.Max.X + away - place.X;
        return new Vector2(-left < right ? left : right, 0);
    }
}
