namespace Ravodozevod.Engine;

/// <summary>The templates that can be asked for by resource path.</summary>
public sealed class TemplateCatalog
{
    readonly Dictionary<string, Template> byPath = [];

    public IEnumerable<Template> All => byPath.Values;

    public Template Register(string path, Func<SceneObject> build) => byPath[path] = new Template(path, build);

    /// <summary>Nothing for a path that has no template.</summary>
    public Template? Find(string path) => byPath.GetValueOrDefault(path);
}
