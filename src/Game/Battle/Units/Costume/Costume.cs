namespace Ravodozevod.Game;

/// <summary>Dresses a hero, in battle or on the stand, in a face, hair and the equipped armour.</summary>
public sealed partial class Costume : Behaviour
{
    public enum COSTUMETYPE { Face = 0, Hair = 1, Armor = 2 }

    const int GradesPerMesh = 4;

    readonly List<Renderer> Render_Hair = [], Render_Body = [];

    /// <summary>The unit to dress; when not set, the one on the parent object, if there is one.</summary>
    public Unit? sc_Unit { get; set; }

    public UnitDummy? sc_UnitDummy { get; init; }

    /// <summary>The figure, with nothing else below it: every model there takes the costume's material.</summary>
    public required SceneObject Tm_Main { get; init; }

    /// <summary>Carries the body's model, whose pose the parts follow.</summary>
    public required SceneObject Tm_Root_Bone { get; init; }

    /// <summary>By colour number.</summary>
    public required IReadOnlyList<Material> Mtl { get; init; }

    public required IReadOnlyList<Template> Go_Pf_Face { get; init; }
    public required IReadOnlyList<Template> Go_Pf_Hair { get; init; }

    /// <summary>By the armour's index in its slot, like <see cref="ArmorColorNum"/>.</summary>
    public required IReadOnlyList<Template> Go_Pf_Armor0 { get; init; }

    public required IReadOnlyList<int> ArmorColorNum { get; init; }
    public int MtlNum { get; private set; }
    public int BodyNum { get; private set; }
    public int BodyGrade { get; private set; }
    public int BodyMeshNum { get; private set; }

    static int FirstArmor => Item.GetItemNum(Manager.ITEMTYPE.Armor, 0);

    /// <param name="bodyNum">The armour's item number; anything else leaves the hero in plain clothes.</param>
    /// <param name="gradeNum">Negative for the grade that the player has reached.</param>
    public void Costume_Update(int bodyNum, int gradeNum = -1)
    {
        sc_Unit ??= Object.Parent?.Get<Unit>();
        BodyNum = bodyNum;
        BodyGrade = gradeNum >= 0 ? gradeNum : IsArmor(bodyNum) ? Item.GetItem_Grade(bodyNum) : 0;
        BodyMeshNum = GetMeshNum(Math.Max(BodyGrade, 0));
        MtlNum = BodyGrade > 0 && IsArmor(bodyNum) ? ArmorColorNum[bodyNum - FirstArmor] : 0;

        Part_Init();
        Bone_Init();
        OnPart_Change(COSTUMETYPE.Face, 0, 0);
        OnPart_Change(COSTUMETYPE.Hair, 0, 0);
        OnPart_Change(COSTUMETYPE.Armor, BodyNum, BodyMeshNum);
        Search_MeshFilter_Unit();
        Search_MeshFilter_Dummy();
        UpdateMtl();
    }

    public void EDIT_Update_Costume() => Costume_Update(BodyNum, GetMeshNum(BodyGrade));

    public static int GetMeshNum(int grade) => grade / GradesPerMesh;

    public void UpdateMtl()
    {
        foreach (var renderer in Render_Hair) renderer.Material = Mtl[MtlNum];
        foreach (var renderer in Render_Body) renderer.Material = Mtl[MtlNum];
    }

    bool IsArmor(int itemNum) => itemNum >= FirstArmor && itemNum < FirstArmor + Go_Pf_Armor0.Count;

    void Search_MeshFilter_Unit()
    {
        if (sc_Unit == null) return;
        Search_MeshFilter_Costume(sc_Unit.Render_Mesh, Tm_Main);
        sc_Unit.Go_ActiveObj.Clear();
        sc_Unit.Go_ActiveObj.AddRange(sc_Unit.Render_Mesh.Select(renderer => renderer.Object));
        sc_Unit.Init_Mtl();
    }

    void Search_MeshFilter_Dummy()
    {
        if (sc_UnitDummy == null) return;
        Search_MeshFilter_Costume(sc_UnitDummy.Render_Mesh, Tm_Main);
        sc_UnitDummy.Init_Mtl();
    }

    static void Search_MeshFilter_Costume(List<Renderer> renderers, SceneObject root)
    {
        renderers.Clear();
        loop_Search_Renderer(renderers, root);
    }

    static void loop_Search_Renderer(List<Renderer> renderers, SceneObject root) => renderers.AddRange(root.GetAllInChildren<ModelView>());
}
