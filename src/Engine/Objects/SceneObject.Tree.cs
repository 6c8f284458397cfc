namespace Ravodozevod.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The names from the top of the tree down to this object, for messages.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public SceneObject AddChild(string childName, bool active = true) => AddChild(new SceneObject(childName) { Active = active });

    /// <summary>Adopts an object, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Link(this);
        child.RefreshActivation();
        return child;
    }

    /// <summary>Moves the object under another, or with none to the top of the loaded scene, keeping its world placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        parent ??= World.Current.Scenes.Root;
        if (parent == Parent) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        var above = parent.Scale;
        Position = position;
        Rotation = rotation;
        if (above.X * above.Y * above.Z != 0) LocalScale = scale / above;
        RefreshActivation();
    }

    /// <summary>Makes the object the last of its siblings.</summary>
    public void MoveToLast()
    {
        if (Parent != null) Link(Parent);
    }

    public bool IsUnder(SceneObject ancestor) => Parent != null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in children)
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found) return found;
        return null;
    }

    /// <summary>The first such behaviour on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The nearest such behaviour on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such behaviour on this object or below it, active or not, appended to the list if one is given.</summary>
    public List<T> GetAllInChildren<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var behaviour in behaviours)
            if (behaviour is T match) found.Add(match);
        foreach (var child in children) child.GetAllInChildren(found);
        return found;
    }

    void Link(SceneObject parent)
    {
        if (parent == this || parent.IsUnder(this)) throw new InvalidOperationException($"{Path} cannot be put under itself.");
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
    }
}
