/*
 * Assembles a Model from an entry and the entries it derives from. Layers puts that chain in
 * order, earliest first, and whatever a later layer gives replaces or adds to what came before.
 * PartsOf reads the parts through a PartReader and is called back by it for each piece that a line
 * brings in. All nodes are read under the lock in Read, while Build runs later from the finished
 * parts and bones alone.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads an entry of content/models. Its parts are checked at once and cut into triangles when first drawn.</summary>
sealed class ModelReader(ContentLibrary content)
{
    const int DeepestNesting = 12;

    readonly ArtFolder folder = new(content, Models.Folder);

    /// <summary>
    /// The lock is on the library, so separate readers of the same library also wait for each
    /// other.
    /// </summary>
    public Model Read(string name)
    {
        // Entries share nodes, which note the fields that were asked for, so threads take turns.
        lock (content) return Read(name, folder.Get(name));
    }

    Model Read(string name, DataNode node)
    {
        // "base" passes on everything; "rig" passes on bones, scale, shadow, clips and colours,
        // but no parts or blend.
        var (layers, rig) = (Layers(node, "base"), Layers(node, "base", "rig"));
        float scale = Last(rig, "scale")?.AsFloat() ?? 1;
        var bones = Rig.Read(rig.SelectMany(layer => layer.FieldsOf("bones")), scale);
        var blend = Last(layers, "blend")?.AsEnum<Blend>() ?? Blend.Solid;
        float shadow = (Last(rig, "shadow")?.AsFloat() ?? 0) * scale;
        var sizing = Matrix4x4.CreateScale(scale);
        // The array forces all parts to be read now, under the lock. Scaling comes after each
        // part's own place, so distances from the origin grow too. An included piece comes through
        // PartsOf, so its own "scale" is not applied.
        Part[] parts = [.. PartsOf(node, ColorTable.Of([]), null, 0).Select(part => part with { Place = part.Place * sizing })];
        foreach (var (bone, lines) in layers.SelectMany(LinesByBone))
            if (!bones.Exists(known => known.Name == bone)) throw lines.Error($"there is no bone \"{bone}\"");
        var model = new Model(name, detail => Build(parts, bones, detail, shaded: blend == Blend.Solid))
        {
            Bones = bones,
            Blend = blend,
            Shadows = shadow > 0 ? [new Blob(Vector3.Zero, shadow)] : [],
            Clips = ReadClips(rig.SelectMany(layer => layer.ItemsOf("clips"))),
        };
        // Must come after all the reading above, since a field counts as known once it was asked
        // for.
        node.RefuseUnknownFields();
        return model;
    }

    static Mesh[] Build(Part[] parts, List<Bone> bones, Detail detail, bool shaded)
    {
        var builder = new MeshBuilder();
        // A bone that this rig lacks, as an included piece may name, gives -1 and falls back to 0,
        // the root.
        foreach (var part in parts) part.AddTo(builder, detail, Math.Max(bones.FindIndex(bone => bone.Name == part.Bone), 0), shaded);
        return builder.Build();
    }

    // Every layer is asked, so that a field which a later layer replaces does not count as unknown.
    static DataNode? Last(List<DataNode> layers, string key) =>
        layers.Select(layer => layer.Optional(key)).OfType<DataNode>().ToList().LastOrDefault();

    static IEnumerable<(string Bone, DataNode Lines)> LinesByBone(DataNode layer) =>
        layer.Optional("parts") is not { } parts ? [] : parts.IsMap ? parts.Fields : [(Bone.Root.Name, parts)];

    // The entries that a model is derived from through these fields, the earliest first and itself last.
    List<DataNode> Layers(DataNode node, params string[] links)
    {
        List<DataNode> layers = [node];
        // Follows the link of the earliest layer so far: if c is based on b and b on a, the list
        // grows from [c] to [b, c] to [a, b, c]. "base" is preferred where an entry has both
        // links.
        while (links.Select(layers[0].Optional).OfType<DataNode>().FirstOrDefault() is { } link)
        {
            if (layers.Count > DeepestNesting) throw link.Error("the model is made from itself");
            layers.Insert(0, folder.Follow(link.AsText(), link));
        }

        return layers;
    }

    List<Part> PartsOf(DataNode node, ColorTable outer, Swatch[]? main, int depth)
    {
        if (depth > DeepestNesting) throw node.Error("the model is made from itself");
        // The last colour of a name wins, so the order from weak to strong is: common, earliest
        // layer, this entry, and then the model that includes it.
        var own = ColorTable.Of(Layers(node, "base", "rig").SelectMany(layer => layer.FieldsOf("colors"))).Under(outer);
        var colors = ColorTable.Common(content).Under(own, main);
        List<Part> parts = [];
        foreach (var (bone, lines) in Layers(node, "base").SelectMany(LinesByBone))
        {
            // Each layer's bone gets a reader of its own, so "stick" cannot reach a ball from
            // another layer.
            var reader =
                new PartReader(bone, colors, (name, line, color) => PartsOf(folder.Follow(name, line), own, color ?? main, depth + 1));
            parts.AddRange(lines.Items.SelectMany(reader.Read));
        }

        return parts;
    }

    Dictionary<string, Clip> ReadClips(IEnumerable<DataNode> families)
    {
        Dictionary<string, Clip> clips = [];
        // Families come earliest layer first, so a derived model's clip replaces an inherited one
        // of the same name.
        foreach (var clip in families.SelectMany(new ClipReader(content).Family)) clips[clip.Name] = clip;
        return clips;
    }
}
