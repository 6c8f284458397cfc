namespace Ravodozevod.Game;

/// <summary>Objects made in advance and handed out in cyclic order. An object is free while its own flag is off.</summary>
public class ObjectPool
{
    readonly List<SceneObject> objects = [];
    readonly List<SceneObject?> owners = [];
    int cursor;

    public IReadOnlyList<SceneObject> PoolList => objects;

    /// <summary>Takes the object in; it returns to its present parent whenever it is handed out.</summary>
    public void Add(SceneObject pooled)
    {
        objects.Add(pooled);
        owners.Add(pooled.Parent);
    }

    public void Hide()
    {
        foreach (var pooled in objects)
            if (pooled.Exists()) pooled.SetActive(false);
    }

    /// <summary>Hides every object and gathers them under the parent.</summary>
    public void Hide(SceneObject parent)
    {
        foreach (var pooled in objects)
        {
            if (!pooled.Exists()) continue;
            pooled.SetActive(false);
            pooled.SetParent(parent);
            pooled.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The next free object; with all in use, the one just behind the cursor, restarted. An empty pool gives nothing.</summary>
    public SceneObject? Spawn(Vector3 position, Quaternion rotation, Vector3 scale, bool active = true)
    {
        if (Take(position, rotation) is not { } pooled) return null;
        pooled.LocalScale = scale;
        pooled.SetActive(active);
        return pooled;
    }

    /// <summary>The object whose turn it is: placed, back with its owner and still switched off.</summary>
    protected SceneObject? Take(Vector3 position, Quaternion rotation)
    {
        int taken = -1;
        for (int tried = 0; tried < objects.Count; tried++)
        {
            int index = cursor;
            cursor = (cursor + 1) % objects.Count;
            if (!objects[index].Exists()) continue;
            taken = index;
            if (IsFree(index)) break;
        }
        if (taken < 0) return null;

        var pooled = objects[taken];
        pooled.SetActive(false);
        // A show may have left it attached to an actor, who could be hidden by now.
        pooled.SetParent(owners[taken]);
        pooled.Position = position;
        pooled.Rotation = rotation;
        return pooled;
    }

    // An effect that was hidden together with its actor never gets to switch itself off.
    bool IsFree(int index) => objects[index] is var pooled && (!pooled.Active || !pooled.ActiveInTree && pooled.Parent != owners[index]);
}
