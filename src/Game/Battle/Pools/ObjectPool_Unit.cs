namespace Ravodozevod.Game;

/// <summary>A pool of enemies, each set up for a new life as it is handed out.</summary>
public sealed class ObjectPool_Unit : ObjectPool
{
    public void Add(Unit unit) => Add(unit.Object);

    public SceneObject? Spawn(Vector3 position, Quaternion rotation, bool shield)
    {
        var pooled = Take(position, rotation);
        pooled?.SetActive(true);
        pooled?.Get<Unit>()!.Init(position, true, shield);
        return pooled;
    }
}
