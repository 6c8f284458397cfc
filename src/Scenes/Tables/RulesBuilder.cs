namespace Ravodozevod.Scenes;

/// <summary>Sets up what the rules need of the main scene.</summary>
public static class RulesBuilder
{
    /// <summary>Gives the manager its tables, and adds the store of the server's balance files and the skill manager.</summary>
    public static void Build(SceneObject parent, Manager manager)
    {
        manager.Tables = TableLoader.Load(ContentLibrary.Current);
        parent.AddChild(nameof(KIV_Json))
            .Add(new KIV_Json { sc_ExcelData_EnemyPower = manager.Tables.EnemyPower, sc_ExcelData_MapInfo = manager.Tables.MapInfo });
        parent.AddChild(nameof(Manager_Skill)).Add(new Manager_Skill
        {
            Fire = Color.Hex(0xFF7A3D),
            Nature = Color.Hex(0x5FD24A),
            Water = Color.Hex(0x3FA9FF),
            Curse = Color.Hex(0xB45CFF),
            Store = Color.Hex(0xFFC233),
            Moon = Color.Hex(0x9AA2FF),
            Shield = Color.Hex(0x5FD6C8),
            Boss = Color.Hex(0xEE3B52),
            Nor = Color.White,
            High = Theme.Green,
            Magic = Theme.Blue,
            Hero = Theme.Purple,
            Legend = Theme.Gold,
        });
    }
}
