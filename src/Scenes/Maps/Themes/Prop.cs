namespace Ravodozevod.Scenes;

/// <summary>A model that a theme may put on a tile, and how it varies from tile to tile.</summary>
/// <param name="Model">Already dyed.</param>
/// <param name="Share">Its chance among its set.</param>
/// <param name="Scale">The least and the greatest.</param>
/// <param name="Stretch">The least and the greatest further factor of its height.</param>
/// <param name="Turn">The most degrees that it is turned either way; none for the habit of its set.</param>
public sealed record Prop(Model Model, float Share, Vector2 Scale, Vector2 Stretch, float? Turn)
{
    /// <summary>A model's name, or its fields. Several dyes give several props, which split the share.</summary>
    public static IEnumerable<Prop> ReadAll(DataNode node)
    {
        if (node.IsScalar) return [new(ModelOf(node), 1, Vector2.One, Vector2.One, null)];
        var plain = new Prop(ModelOf(node["model"]), node.Float("share", 1),
            node.Vector2("scale", Vector2.One), node.Vector2("stretch", Vector2.One), node.Optional("turn")?.AsFloat());
        var dyes = node.ItemsOf("dye");
        return dyes.Count == 0
            ? [plain]
            : [.. dyes.Select(dye => plain with { Model = Dyed(plain.Model, dye.AsColor()), Share = plain.Share / dyes.Count })];
    }

    public static Model ModelOf(DataNode name) => Models.Exists(name.AsText())
        ? Models.Get(name.AsText())
        : throw name.Error($"there is no model \"{name.AsText()}\"");

    /// <summary>Merged scenery shares one material, so the dye goes into the vertices.</summary>
    static Model Dyed(Model model, Color dye) => new(model.Name, detail => [.. model.Meshes(detail).Select(mesh => Dyed(mesh, dye))])
    {
        Shadows = model.Shadows,
        Blend = model.Blend,
    };

    static Mesh Dyed(Mesh mesh, Color dye) => new([.. mesh.Vertices.Select(vertex => Dyed(vertex, dye))], mesh.Indices);

    static Vertex Dyed(Vertex vertex, Color dye) =>
        vertex with { Color = vertex.Color * Color.Lerp(Color.White, dye, vertex.Dye / 255f).ToVector(), Dye = 0 };
}
