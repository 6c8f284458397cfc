namespace Ravodozevod.Scenes;

/// <summary>The units of content/units, by names such as "meadow/slime". Each is a template under "Units/" and its name.</summary>
public static class Units
{
    public const string Folder = "units";

    /// <summary>The child of a unit that holds its model and all that it wears.</summary>
    public const string BodyName = "Main";

    const string Plainest = "common/enemy";

    static readonly string[] OtherFolders = ["common/", "projectiles/"];

    public static IEnumerable<string> Names(ContentLibrary content) =>
        content.List(Folder).Where(name => !OtherFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)));

    public static string FileOf(string name) => $"{Folder}/{name}.yaml";

    public static UnitDefinition Get(string name) => Get(name, []);

    /// <summary>A loose unit. It is ready for <see cref="Unit.Init(Vector3, bool, bool)"/> once it is in a room.</summary>
    public static SceneObject Create(string name) => Create(name, Get(name));

    public static SceneObject Create(string name, UnitDefinition definition) => new UnitBuilder(name, definition).Build();

    public static void Register(TemplateCatalog templates, ContentLibrary content)
    {
        foreach (string name in Names(content)) templates.Register($"Units/{name}", () => Create(name));
        SkillObjects.Register(templates);
    }

    static UnitDefinition Get(string name, string[] heirs) => ContentLibrary.Current.Load(FileOf(name), node =>
    {
        string like = node.Text("like", Plainest);
        if (heirs.Contains(like)) throw node.Error($"\"{like}\" is like this unit in its turn");
        return UnitDefinition.Read(node, name == Plainest ? new() : Get(like, [.. heirs, name]));
    });
}
