/*
 * Builds a hero's face, hair and armour from templates and fits them to the skeleton.
 * Costume_Update drives it: Part_Init removes the old pieces, Bone_Init indexes the bones on the
 * first call, then OnPart_Change adds one kind of part at a time. Each new model is split by
 * loop_AttachBone, and the renderer lists are refilled for UpdateMtl to colour.
 */
namespace Ravodozevod.Game;

public sealed partial class Costume
{
    readonly Dictionary<string, SceneObject> BoneList = [];
    readonly List<SceneObject> PartList_Face = [], Part_Hair = [], PartList_Body = [];
    bool bInit_BoneList;

    /// <summary>The skeleton's object of that name, if it has one.</summary>
    public SceneObject? GetFindTm(string name) => BoneList.GetValueOrDefault(name);

    public void OnPart_Change(COSTUMETYPE costume, int type, int grade)
    {
        if (type < 0)
        {
            Log.Error($"ct_Costume Num -1 : {type}");
            return;
        }
        var (template, parts, renderers) = costume switch
        {
            COSTUMETYPE.Face => (Go_Pf_Face[type], PartList_Face, Render_Body),
            COSTUMETYPE.Hair => (Go_Pf_Hair[type], Part_Hair, Render_Hair),
            _ => (GetLoadPf_Body(type, grade), PartList_Body, Render_Body),
        };
        // An item number outside the armour range gives no template, so no clothing is added.
        if (template == null) return;

        loop_AttachBone(Tm_Main.AddChild(template.Build()), parts);
        Search_MeshFilter_Costume(renderers, Tm_Main);
        // Renaming comes after attaching, because loop_AttachBone matches pieces to bones by their
        // unchanged names.
        foreach (var part in parts) part.Name += $"_{costume}_Costume";
    }

    /// <summary>An armour looks the same at every grade.</summary>
    public Template? GetLoadPf_Body(int bodyType, int grade) => IsArmor(bodyType) ? Go_Pf_Armor0[bodyType - FirstArmor] : null;

    void Part_Init()
    {
        foreach (var parts in new[] { PartList_Face, Part_Hair, PartList_Body })
        {
            // Pieces moved onto bones no longer hang below their model, so each is destroyed by
            // itself.
            foreach (var part in parts) part.DestroyAtOnce();
            parts.Clear();
        }
        Render_Hair.Clear();
        Render_Body.Clear();
    }

    void Bone_Init()
    {
        if (bInit_BoneList) return;
        bInit_BoneList = true;
        AddBoneList(Tm_Root_Bone);
    }

    void AddBoneList(SceneObject bone)
    {
        // When two bones share a name, the first one met, parents before children, keeps it.
        BoneList.TryAdd(bone.Name, bone);
        foreach (var child in bone.Children) AddBoneList(child);
    }

    // A piece named after a bone rides on that bone alone; any other model takes the whole pose of the body.
    void loop_AttachBone(SceneObject part, List<SceneObject> parts)
    {
        parts.Add(part);
        if (GetFindTm(part.Name) is { } bone)
        {
            part.SetParent(bone);
            Info.TransformLocalReset(part);
        }
        else if (part.Get<ModelView>() is { } clothes)
        {
            clothes.Wearer = Tm_Root_Bone.Get<ModelView>();
        }
        // Runs backwards because a child that moves to a bone leaves this list.
        for (int i = part.Children.Count - 1; i >= 0; i--) loop_AttachBone(part.Children[i], parts);
    }
}
