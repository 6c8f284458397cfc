/*
 * Switches on the object that Take picks and returns its EtcUnit, or null when the pool has none.
 */
namespace Ravodozevod.Game;

/// <summary>A pool of skill objects.</summary>
public sealed class ObjectPool_EtcUnit : ObjectPool
{
    public void Add(EtcUnit unit) => Add(unit.Object);

    public EtcUnit? Spawn(Vector3 position, Quaternion rotation)
    {
        var pooled = Take(position, rotation);
        pooled?.SetActive(true);
        return pooled?.Get<EtcUnit>();
    }
}
