namespace Ravodozevod.Scenes;

/// <summary>How a unit's figure stands on its feet, so that what floats over the fight can keep clear of it.</summary>
sealed class Stature : Behaviour
{
    /// <summary>From the feet to the top of the head.</summary>
    public required float Height { get; init; }

    /// <summary>The farthest that the figure reaches from its middle on either side, whichever way it faces.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>What the upright figure covers on the canvas, as that camera shows it.</summary>
    public Area SeenBy(Camera camera)
    {
        var (feet, aside) = (Object.Position, camera.Object.Right * HalfWidth);
        var head = feet + Vector3.UnitY * Height;
        Vector2 feetLeft = camera.WorldToCanvas(feet - aside), feetRight = camera.WorldToCanvas(feet + aside);
        Vector2 headLeft = camera.WorldToCanvas(head - aside), headRight = camera.WorldToCanvas(head + aside);
        return new Area(Vector2.Min(Vector2.Min(feetLeft, feetRight), Vector2.Min(headLeft, headRight)),
            Vector2.Max(Vector2.Max(feetLeft, feetRight), Vector2.Max(headLeft, headRight)));
    }
}
