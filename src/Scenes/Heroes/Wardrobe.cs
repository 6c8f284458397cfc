namespace Ravodozevod.Scenes;

/// <summary>The models of the first hero's equipment, and the components that put them on a figure.</summary>
public sealed record Wardrobe(string Face, string Hair, Item_Attach.Weapon[] Weapons, string[] Armors)
{
    const string File = "wardrobe.yaml", WeaponModels = "weapons", ArmorModels = "armors";
    const float SheenOfGradedArmor = 0.35f;

    public static Wardrobe Current => ContentLibrary.Current.Load(File, node => new Wardrobe(
        node["face"].AsModelName(),
        node["hair"].AsModelName(),
        [.. OnePerItem(node["weapons"]).Select(weapon => new Item_Attach.Weapon(HeldIn(weapon, "left"), HeldIn(weapon, "right")))],
        [.. OnePerItem(node["armors"]).Select(armor => $"{ArmorModels}/{NameIn(ArmorModels, armor)}")]));

    /// <summary>Gives a figure the equipped weapon whenever it appears, and a costume that can be told to dress it.</summary>
    /// <param name="owner">Takes the two components.</param>
    /// <param name="body">The bare body, alone under its parent.</param>
    /// <param name="hitFlash">The weapon's look while the hero is hurt.</param>
    public (Costume Costume, Item_Attach Hands) Fit(SceneObject owner, ModelView body, Material hitFlash)
    {
        foreach (string name in Weapons.SelectMany(weapon => new[] { weapon.ItemName_L, weapon.ItemName_R }).Where(name => name != ""))
            World.Current.Templates.Register($"{Item_Attach.ModelFolder}{name}00", () => Piece($"{WeaponModels}/{name}"));

        var hands = owner.Add(new Item_Attach
        {
            Weapons = Weapons,
            Tm_AttackL = body.Bone("grip.L")!,
            Tm_AttackR = body.Bone("grip.R")!,
            Mtl_Item = [new Material()],
            Mtl_Damage = hitFlash,
        });
        var costume = owner.Add(new Costume
        {
            sc_Unit = owner.Get<Unit>(),
            sc_UnitDummy = owner.Get<UnitDummy>(),
            Tm_Main = body.Object.Parent!,
            Tm_Root_Bone = body.Object,
            Go_Pf_Face = [PieceTemplate(Face)],
            Go_Pf_Hair = [PieceTemplate(Hair)],
            Go_Pf_Armor0 = [.. Armors.Select(PieceTemplate)],
            // An armour that has been graded up catches the light in the colour of its tier.
            Mtl = [new Material(), .. Theme.Tiers.Select(tier => new Material { Rim = tier.WithAlpha(SheenOfGradedArmor) })],
            ArmorColorNum = [.. Armors.Select((_, index) => 1 + Item.GetTier(index))],
        });
        return (costume, hands);
    }

    static Template PieceTemplate(string model) => new(model, () => Piece(model));

    static SceneObject Piece(string model) =>
        new SceneObject(model).Add(new ModelView(Models.Get(model)) { CastsShadow = false, ShowsThrough = true }).Object;

    static IReadOnlyList<DataNode> OnePerItem(DataNode list) =>
        list.Items.Count == Item.ItemsPerSlot ? list.Items : throw list.Error($"expected one entry for each of {Item.ItemsPerSlot} items");

    static string HeldIn(DataNode weapon, string hand) => weapon.Optional(hand) is { } model ? NameIn(WeaponModels, model) : "";

    static string NameIn(string file, DataNode model) =>
        Models.Exists($"{file}/{model.AsText()}") ? model.AsText() : throw model.Error($"there is no model \"{file}/{model.AsText()}\"");
}
