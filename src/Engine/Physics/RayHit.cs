/*
 * Carries the collider a ray met, the world point and the distance.
 */
namespace Ravodozevod.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}
