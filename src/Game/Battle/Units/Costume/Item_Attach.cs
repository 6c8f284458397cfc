/*
 * Keeps the equipped weapon's models in the hero's hands and switches their material. Enabling the
 * object runs Show, which clears both hands, looks the weapon up and has Hold build a model for
 * each hand. Hold records the models for Hide_All to destroy and their renderers for the two
 * material methods.
 */
namespace Ravodozevod.Game;

/// <summary>Puts the models of the equipped weapon into the hero's hands.</summary>
public sealed class Item_Attach : Behaviour
{
    /// <summary>How one weapon looks. A name of one character or less leaves that hand empty.</summary>
    public sealed record Weapon(string ItemName_L, string ItemName_R, int ItemMeshNum = 0, int ItemColorNum = 0);

    public const string ModelFolder = "Fbx/Item/";
    const int LastVariant = 1;

    readonly List<SceneObject> ItemObj = [];
    readonly List<Renderer> ItemObjRender = [];

    /// <summary>By the weapon's index in its slot.</summary>
    public required IReadOnlyList<Weapon> Weapons { get; init; }

    public required SceneObject Tm_AttackL { get; init; }
    public required SceneObject Tm_AttackR { get; init; }

    /// <summary>By colour number.</summary>
    public required IReadOnlyList<Material> Mtl_Item { get; init; }

    public required Material Mtl_Damage { get; init; }
    public int MeshNum { get; private set; }
    public int MtlNum { get; private set; }

    public void Show()
    {
        Hide_All();
        int index = Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon) - Item.FirstItem;
        // With no matching entry the hands stay empty, since the old models are already gone.
        if (index < 0 || index >= Weapons.Count) return;
        var weapon = Weapons[index];
        // Set before Hold, which puts it in the template name. It is capped at 1, so an entry of 3
        // also gives 1.
        MeshNum = Math.Min(weapon.ItemMeshNum, LastVariant);
        MtlNum = weapon.ItemColorNum;
        Hold(weapon.ItemName_L, Tm_AttackL);
        Hold(weapon.ItemName_R, Tm_AttackR);
        UpdateMtl();
    }

    public void Hide_All()
    {
        for (int i = ItemObj.Count - 1; i >= 0; i--) ItemObj[i].DestroyAtOnce();
        ItemObj.Clear();
        ItemObjRender.Clear();
    }

    /// <summary>
    /// Brings back the weapon's own colour after UpdateMtl_Damage, from the number that Show
    /// stored.
    /// </summary>
    public void UpdateMtl() => SetMaterial(Mtl_Item[MtlNum]);

    public void UpdateMtl_Damage() => SetMaterial(Mtl_Damage);

    protected override void OnEnable() => Show();

    void Hold(string modelName, SceneObject hand)
    {
        // A name "Axe" with MeshNum 1 looks for "Fbx/Item/Axe01"; if there is no such template,
        // the hand stays empty.
        if (modelName.Length <= 1 || World.Current.Templates.Find($"{ModelFolder}{modelName}0{MeshNum}") is not { } template) return;
        var model = hand.AddChild(template.Build());
        ItemObj.Add(model);
        if (model.Get<Renderer>() is { } renderer) ItemObjRender.Add(renderer);
    }

    void SetMaterial(Material material)
    {
        foreach (var renderer in ItemObjRender) renderer.Material = material;
    }
}
