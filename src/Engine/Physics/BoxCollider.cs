/*
 * Measures a box as half-extents of Size times scale over two, with radius 0.
 */
namespace Ravodozevod.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Size * scale / 2, 0);
}
