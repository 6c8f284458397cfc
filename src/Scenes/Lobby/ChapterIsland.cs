namespace Ravodozevod.Scenes;

/// <summary>A chapter's island on the world map, from content/islands.yaml.</summary>
public sealed record ChapterIsland(string Model, Color Water, Color Foam, string? Weather)
{
    /// <summary>How wide every island is at its waterline.</summary>
    public const float Width = 10;

    public static IReadOnlyList<ChapterIsland> All =>
        ContentLibrary.Current.Load<ChapterIsland[]>("islands.yaml", list => [.. list.Items.Select(Read)]);

    /// <summary>Its model faces z, with its waterline at y = 0.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var island = parent.AddChild(Model, active: false);
        island.AddModel(Model, clip: "idle");
        if (Weather is not null) island.AddChild(Effects.Create(Weather));
        return island;
    }

    static ChapterIsland Read(DataNode node) =>
        new(node["model"].AsText(), node["water"].AsColor(), node["foam"].AsColor(), node.Optional("weather")?.AsText());
}
