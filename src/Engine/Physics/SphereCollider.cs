namespace Ravodozevod.Engine;

/// <summary>Stays round under an uneven scale, growing with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
