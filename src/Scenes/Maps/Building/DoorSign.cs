namespace Ravodozevod.Scenes;

/// <summary>Floats a door's reward above it; while the door is out of sight, at the screen's edge with an arrow towards it.</summary>
sealed class DoorSign : Behaviour
{
    const float BobHeight = 8, BobSpeed = 3, PopTime = 0.35f, EdgeScale = 0.8f;

    // The part of the canvas that is clear of the HUD, from its centre.
    static readonly Vector2 Reach = new(410, 660);

    float age;

    public required Vector3 Anchor { get; init; }

    /// <summary>Active while the door is open.</summary>
    public required SceneObject Portal { get; init; }
    public required SceneObject Pointer { get; init; }

    protected override void LateStep()
    {
        age = Portal.Active ? age + Time.RealDelta : 0;
        var above = Manager.Instance.Cam_Game.WorldToCanvas(Anchor);
        var place = Vector2.Clamp(above, -Reach, Reach);
        float beyond = Maths.InverseLerp(0, 150, Vector2.Distance(above, place));
        Object.LocalPosition = new(place.X, place.Y + MathF.Sin(age * BobSpeed) * BobHeight, 0);
        Object.LocalScale = new(Curve.Overshoot.Evaluate(age / PopTime) * Maths.Lerp(1, EdgeScale, beyond));
        Pointer.SetActive(Portal.Active && beyond >= 1);
        Pointer.LocalRotation = Maths.Euler(0, 0, MathF.Atan2(above.Y, above.X) * Maths.RadToDeg);
    }
}
