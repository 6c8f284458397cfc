using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>Rigid parts on named bones, shared by every view of it. Its triangles are made on first use.</summary>
public sealed class Model(string name, Func<Detail, Mesh[]> build)
{
    public const int MostBones = 32;

    /// <summary>Merged scenery is cut into squares of this side, so that what is off screen is not drawn.</summary>
    public const float ChunkSide = 6;

    readonly Mesh[]?[] meshes = new Mesh[]?[2];
    StrongBox<Bounds>? bounds;

    public string Name { get; } = name;

    /// <summary>Parents come before their children; the first is the root.</summary>
    public IReadOnlyList<Bone> Bones { get; init; } = [Bone.Root];

    public IReadOnlyList<Blob> Shadows { get; init; } = [];

    /// <summary>How a view's own material starts out.</summary>
    public Blend Blend { get; init; }

    /// <summary>The clips of its family of rigs, by name.</summary>
    public IReadOnlyDictionary<string, Clip> Clips { get; init; } = System.Collections.ObjectModel.ReadOnlyDictionary<string, Clip>.Empty;

    /// <summary>The extent at rest.</summary>
    public Bounds Bounds =>
        (bounds ??= new(Meshes(Detail.Coarse).Select(mesh => mesh.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b)))).Value;

    /// <summary>Large enough to come in several meshes, which are culled one by one and always drawn coarse.</summary>
    public bool IsScenery => Meshes(Detail.Coarse).Length > 1;

    public Mesh[] Meshes(Detail detail) => meshes[(int)detail] ??= build(detail);

    /// <summary>The index of the bone with this name or object name, or -1.</summary>
    public int FindBone(string boneName)
    {
        for (int i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == boneName || Bones[i].ObjectName == boneName) return i;
        return -1;
    }

    /// <summary>Still scenery as one model, with the shadows of all its pieces.</summary>
    public static Model Merge(string name, IEnumerable<Placement> placements)
    {
        Placement[] pieces = [.. placements];
        var shadows = pieces.SelectMany(piece => piece.Model.Shadows.Select(piece.Place));
        return new Model(name, detail => [.. pieces.GroupBy(ChunkOf).SelectMany(chunk => Join(chunk, detail))]) { Shadows = [.. shadows] };
    }

    static (int, int) ChunkOf(Placement piece) =>
        ((int)MathF.Floor(piece.Position.X / ChunkSide), (int)MathF.Floor(piece.Position.Z / ChunkSide));

    static Mesh[] Join(IEnumerable<Placement> pieces, Detail detail)
    {
        var builder = new MeshBuilder();

        // Tall pieces go first: the ground that they hide is then never shaded.
        foreach (var piece in pieces.OrderByDescending(piece => piece.Position.Y + piece.Model.Bounds.Max.Y * piece.Scale.Y))
        {
            foreach (var mesh in piece.Model.Meshes(detail))
                builder.Add(mesh.Vertices, mesh.Indices, piece.Matrix, bone: 0);
        }

        return builder.Build();
    }
}
