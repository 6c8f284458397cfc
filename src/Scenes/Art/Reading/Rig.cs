namespace Ravodozevod.Scenes;

/// <summary>Reads a model's bones. One whose name ends in ".R" is on the right and brings a mirrored ".L" with it.</summary>
static class Rig
{
    /// <summary>What the game calls the bones that it attaches things to.</summary>
    static readonly Dictionary<string, string> ObjectNames = new()
    {
        ["head"] = "Rig Head",
        ["pelvis"] = "Rig Pelvis",
        ["hand.R"] = "Rig R Hand",
        ["hand.L"] = "Rig L Hand",
        ["foot.R"] = "Rig R Foot",
        ["foot.L"] = "Rig L Foot",
        ["grip.R"] = "Point_Hand_R",
        ["grip.L"] = "Point_Hand_L",
    };

    /// <summary>The bone on the other side; itself for one in the middle.</summary>
    public static string Twin(string bone) => bone.EndsWith(".R") ? bone[..^1] + "L" : bone.EndsWith(".L") ? bone[..^1] + "R" : bone;

    /// <summary>Each entry is <c>name: parent x,y,z</c>. A name given again moves that bone.</summary>
    public static List<Bone> Read(IEnumerable<(string Name, DataNode Node)> entries, float scale)
    {
        List<Bone> bones = [Bone.Root];
        foreach (var (name, node) in entries)
        {
            var line = new Notation(node);
            var (parent, values) = line.Next("a parent and a place, as in \"root 0,.5,0\"");
            var pivot = line.ToVector(line.Only(parent, values)) * scale;
            line.Finish();
            Put(name, parent, pivot);
            if (name.EndsWith(".R")) Put(Twin(name), Twin(parent), pivot with { X = -pivot.X });
            if (bones.Count > Model.MostBones) throw node.Error($"a model has at most {Model.MostBones} bones");

            void Put(string own, string above, Vector3 at)
            {
                int index = bones.FindIndex(bone => bone.Name == own), parentIndex = bones.FindIndex(bone => bone.Name == above);
                if (parentIndex < 0 || (index >= 0 && parentIndex >= index)) throw node.Error($"\"{above}\" is not an earlier bone");
                var made = new Bone(own, parentIndex, at, ObjectNames.GetValueOrDefault(own, own));
                if (index < 0) bones.Add(made);
                else bones[index] = made;
            }
        }

        return bones;
    }
}
