using UpDown = Ravodozevod.Game.MenuBag_ItemUp_InfoUpDown.STATE;

namespace Ravodozevod.Game;

// The rows of stats, each with what the next step gains and how it compares with the equipped item.
public sealed partial class MenuBag_ItemUp
{
    public required Label[] Text_StatName { get; init; }
    public required Label[] Text_NextInfo { get; init; }
    public required MenuBag_ItemUp_InfoIcon[] sc_IconInfo { get; init; }
    public required SceneObject[] Go_InfoBg { get; init; }
    public required MenuBag_ItemUp_InfoUpDown[] sc_IconUpDown { get; init; }

    public Label[] Text_Info_Passive { get; init; } = [];
    public Label[] Text_NextInfo_Passive { get; init; } = [];
    public MenuBag_ItemUp_InfoIcon[] sc_IconInfo_Passive { get; init; } = [];
    public SceneObject[] Go_InfoBg_Passive { get; init; } = [];

    public bool ShowCompareUpDown { get; init; } = true;
    public required Color Color_InfoUp { get; init; }
    public required Color Color_InfoDown { get; init; }
    public required Color Color_InfoNew { get; init; }

    /// <summary>A flat amount, or tenths of a per cent.</summary>
    public static string GetText_Suffix(Item.VALUETYPE valueType, long value) =>
        valueType == Item.VALUETYPE.AddStat ? Info.GetTextComma(value) : $"{value / 10m:N1}%";

    /// <summary>Leaves a flat amount ungrouped.</summary>
    public static string GetText_Suffix(Item.VALUETYPE valueType, int value) =>
        valueType == Item.VALUETYPE.AddStat ? $"{value}" : GetText_Suffix(valueType, (long)value);

    /// <summary>Fills a panel from the top with the stats that the item has.</summary>
    /// <param name="nextInfo">Appends what the window's next step gains.</param>
    /// <param name="iconUpdown">Marks each row against the equipped item; for the main panel only.</param>
    /// <returns>The number of rows shown.</returns>
    public int Update_ItemInfo(Item.STATTYPE statType, int itemNum, int itemGrade, int itemLv, StatPanel panel,
        bool nextInfo, bool iconUpdown)
    {
        panel.Clear();
        if (iconUpdown) Array.ForEach(sc_IconUpDown, arrow => arrow.Show(UpDown.None));

        var now = new ItemStats(itemNum, itemLv, itemGrade, statType);
        var next = IsGradeType(Type) ? now with { Grade = itemGrade + 1 } : now with { Lv = itemLv + 1 };
        int row = 0;
        foreach (var line in StatLine.All.Where(line => now[line.Stat] > 0))
        {
            var (name, value) = line.Describe(now, nextInfo && now.Grows(line.Stat) ? next : null);
            panel.Fill(row, name, value, line.Element);
            if (iconUpdown) Update_Ui_InfoUpDown(now[line.Stat], EquippedNum, EquippedValue(line.Stat, statType), row);
            row++;
        }
        return row;
    }

    public void Update_Ui_InfoUpDown(long current, int equipItemNum, long equipped, int row)
    {
        var (state, color) = equipItemNum <= 0 || equipped <= 0 ? (UpDown.New, Color_InfoNew)
            : current < equipped ? (UpDown.Down, Color_InfoDown)
            : current > equipped ? (UpDown.Up, Color_InfoUp)
            : (UpDown.None, Color.White);
        sc_IconUpDown[row].Show(state);
        Text_StatName[row].Color = color;
    }

    long EquippedValue(ItemStat stat, Item.STATTYPE statType) =>
        EquippedNum < Item.FirstItem ? 0 : ItemStats.Of(EquippedNum, statType)[stat];

    void UpdateStats()
    {
        StatPanel main = new(Text_StatName, Text_NextInfo, sc_IconInfo, Go_InfoBg);
        StatPanel passive = new(Text_Info_Passive, Text_NextInfo_Passive, sc_IconInfo_Passive, Go_InfoBg_Passive);
        if (!IsRelic) Update_ItemInfo(Item.STATTYPE.PassiveStat, ItemNum, ItemGrade, ItemLv, passive, nextInfo: true, iconUpdown: false);
        var statType = IsRelic ? Item.STATTYPE.PassiveStat : Item.STATTYPE.EquipStat;
        Update_ItemInfo(statType, ItemNum, ItemGrade, ItemLv, main, nextInfo: true, ShowCompareUpDown);
    }
}
