/*
 * Pairs bones by name on enabling, then copies each partner's position and rotation in every step.
 * The two lists run in parallel, so an index means the same pair in both.
 */
namespace Ravodozevod.Game;

/// <summary>Makes one skeleton copy another's pose, bone by bone of the same name.</summary>
public sealed class Editor_BoneAttach : Behaviour
{
    readonly List<SceneObject> BodyBoneList = [], TargetBoneList = [];

    public required SceneObject Tm_Parent_TargetBone { get; init; }
    public required SceneObject Tm_Parent_BodyBone { get; init; }

    protected override void OnEnable()
    {
        BodyBoneList.Clear();
        TargetBoneList.Clear();
        Pair(Tm_Parent_BodyBone);
    }

    protected override void Step()
    {
        for (int i = 0; i < BodyBoneList.Count; i++)
            (BodyBoneList[i].Position, BodyBoneList[i].Rotation) = (TargetBoneList[i].Position, TargetBoneList[i].Rotation);
    }

    /// <summary>
    /// Adds a parent before its children, so moving it in Step cannot displace a child already
    /// placed. A bone without a partner is skipped, but its children are still searched.
    /// </summary>
    void Pair(SceneObject bone)
    {
        if (Info.GetFindTm(bone.Name, Tm_Parent_TargetBone) is { } partner)
        {
            BodyBoneList.Add(bone);
            TargetBoneList.Add(partner);
        }
        foreach (var child in bone.Children) Pair(child);
    }
}
