namespace Ravodozevod.Engine;

/// <summary>A recipe for an object and everything below it.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new, loose copy: nothing in it runs until it is put into the world.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy, placed in world space before its first callback; without a parent it belongs to the loaded scene.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = build();
        copy.Position = position;
        copy.Rotation = rotation;
        copy.SetParent(parent);
        return copy;
    }

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    /// <summary>A new copy under the parent that stays asleep until it is activated, as pools want them.</summary>
    public SceneObject SpawnInactive(SceneObject parent) => parent.AddChild(build().SetActive(false));

    public override string ToString() => name;
}
