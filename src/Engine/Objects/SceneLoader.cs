namespace Ravodozevod.Engine;

/// <summary>Knows the scenes by name and swaps them at the end of a step.</summary>
public sealed class SceneLoader
{
    readonly Dictionary<string, Action<SceneObject>> builders = [];
    readonly SceneObject worldRoot;
    readonly Wiring wiring = new();
    string? pending;

    internal SceneLoader(SceneObject worldRoot)
    {
        this.worldRoot = worldRoot;
        Root = worldRoot.AddChild("");
    }

    /// <summary>The top of the loaded scene. All that is under it goes with the next load.</summary>
    public SceneObject Root { get; private set; }

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Current => Root.Name;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>The builder fills a loose root, so the whole scene is wired before its first callback.</summary>
    public void Register(string name, Action<SceneObject> build) => builders[name] = build;

    /// <summary>Asks for the scene at the end of this step; the last request wins.</summary>
    public void Load(string name) => pending = name;

    internal void LoadPending()
    {
        if (pending is not { } name) return;
        pending = null;
        Replace(name);
    }

    // Apart from LoadPending, which runs at every step and would allocate this method's closure each time.
    void Replace(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene \"{name}\".");
            return;
        }
        Root.DestroyAtOnce();
        Root = new SceneObject(name);
        int keptBefore = worldRoot.Children.Count;
        // Not guarded as a callback is: half a scene cannot be played, and might save what it has never loaded.
        build(Root);
        wiring.Require(worldRoot.Children.Skip(keptBefore).Prepend(Root));
        worldRoot.AddChild(Root);
    }
}
