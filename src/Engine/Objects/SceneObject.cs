namespace Ravodozevod.Engine;

/// <summary>
/// A named node of the world's tree, with a placement and behaviours. A new object is loose: neither it nor anything
/// below it gets a callback until it is put under an object of the world, so it can be built and wired in peace.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<Behaviour> behaviours = [];
    bool isRoot;

    public string Name { get; set; } = name;

    /// <summary>Unique within the world, and the same from one play to the next.</summary>
    public int Id { get; } = World.Current.NextObjectId();

    /// <summary>The object's own flag; see <see cref="ActiveInTree"/>.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the world, and active like everything above it.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Runs the callbacks of everything whose state changes before it returns, parents first.</summary>
    public SceneObject SetActive(bool active)
    {
        if (Active == active || IsDestroyed) return this;
        Active = active;
        RefreshActivation();
        return this;
    }

    /// <summary>Off, then on: replays whatever the object does when it appears.</summary>
    public void Reactivate() => SetActive(false).SetActive(true);

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.SyncState();
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match) return match;
        return null;
    }

    /// <summary>Lets the object survive scene loads, by moving it out of its scene.</summary>
    public void KeepAlive() => SetParent(World.Current.Root);

    /// <summary>Destroys the object and all below it at the end of the step.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfStep(this);

    /// <summary>As <see cref="Destroy"/>, but gone before this returns: not for an object whose callback is under way.</summary>
    public void DestroyAtOnce()
    {
        if (IsDestroyed) return;
        SetActive(false);
        MarkDestroyed();
        Parent?.children.Remove(this);
        Unravel();
    }

    public override string ToString() => Name;

    internal static SceneObject MakeRoot() => new("") { isRoot = true, ActiveInTree = true };

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var behaviour in behaviours.ToArray())
            if (behaviour.IsCreated) behaviour.Invoke(Callback.Destroy);
        foreach (var child in children.ToArray()) child.MarkDestroyed();
    }

    // A forgotten reference to one destroyed object must not keep its whole scene in memory.
    void Unravel()
    {
        foreach (var child in children) child.Unravel();
        children.Clear();
        Parent = null;
    }

    // The flags of the whole subtree are settled before the first callback, which may then change the tree at will:
    // each behaviour is brought to whatever state holds when its turn comes.
    void RefreshActivation()
    {
        var affected = World.Current.Behaviours.Affected;
        int first = affected.Count;
        SettleFlags(affected);
        int end = affected.Count;
        for (int i = first; i < end; i++) affected[i].SyncState();
        affected.RemoveRange(first, end - first);
    }

    void SettleFlags(List<Behaviour> affected)
    {
        bool active = Active && (isRoot || Parent is { ActiveInTree: true });
        if (active == ActiveInTree) return;
        ActiveInTree = active;
        foreach (var behaviour in behaviours)
        {
            if (!active) behaviour.StopAllRoutines();
            affected.Add(behaviour);
        }
        foreach (var child in children) child.SettleFlags(affected);
    }
}
