namespace Ravodozevod.Engine;

/// <summary>The three bands of toon light, which multiply a surface's colour.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    /// <summary>Towards the light, with x to the camera's right, y up and z level away from the camera.</summary>
    public Vector3 Direction { get; init; } = new(-0.46f, 0.78f, -0.42f);

    public Color Lit { get; init; } = new(1.03f, 1.01f, 0.96f);
    public Color Half { get; init; } = new(0.86f, 0.83f, 0.9f);
    public Color Shade { get; init; } = new(0.64f, 0.61f, 0.8f);
}
