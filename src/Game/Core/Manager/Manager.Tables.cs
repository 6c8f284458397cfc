/*
 * Gives the manager one entry point to the game's tables: a settable holder, `Tables`, and
 * read-only properties that forward to its members. Nothing is cached here, so assigning another
 * holder changes what these properties return from their next read on. `ItemPicker` stands apart
 * from the holder and lives as long as its manager.
 */
namespace Ravodozevod.Game;

// The balance and text tables.
public sealed partial class Manager
{
    /// <summary>
    /// Assign this before reading any of the sc_ExcelData_ properties below, since their reads pass
    /// through this getter and its `Wiring.Wired` check.
    /// </summary>
    public GameTables Tables { get => Wiring.Wired(field); set; }

    /// <summary>Backs <see cref="Item.sc_Random"/>, so that each world has its own.</summary>
    internal Yb_Random ItemPicker { get; } = new();

    /// <summary>
    /// Evaluated anew on each read; a table that a caller has stored stays the old one after
    /// `Tables` is replaced.
    /// </summary>
    public ExcelData_Ability sc_ExcelData_Ability => Tables.Ability;
    public ExcelData_BattlePass sc_ExcelData_BattlePass => Tables.BattlePass;
    public ExcelData_BlacksmithKingPower sc_ExcelData_BlacksmithKingPower => Tables.BlacksmithKingPower;
    public ExcelData_BossTalk sc_ExcelData_BossTalk => Tables.BossTalk;
    public ExcelData_ChrLevel sc_ExcelData_ChrLevel => Tables.ChrLevel;
    public ExcelData_Dungeon sc_ExcelData_Dungeon => Tables.Dungeon;
    public ExcelData_EnemyPower sc_ExcelData_EnemyPower => Tables.EnemyPower;
    public ExcelData_GameText sc_ExcelData_GameText => Tables.GameText;
    public ExcelData_Grade_ItemCount sc_ExcelData_Grade_ItemCount => Tables.Grade_ItemCount;
    public ExcelData_Grade_UpTime sc_ExcelData_Grade_UpTime => Tables.Grade_UpTime;
    public ExcelData_ItemInfo sc_ExcelData_ItemInfo => Tables.ItemInfo;
    public ExcelData_ItemInfoUpgrade sc_ExcelData_ItemInfoUpgrade => Tables.ItemInfoUpgrade;
    public ExcelData_ItemInfo_Passive sc_ExcelData_ItemInfo_Passive => Tables.ItemInfo_Passive;
    public ExcelData_MapComplete_Reward sc_ExcelData_MapComplete_Reward => Tables.MapComplete_Reward;
    public ExcelData_MapEnemyLv sc_ExcelData_MapEnemyLv => Tables.MapEnemyLv;
    public ExcelData_MapInfo sc_ExcelData_MapInfo => Tables.MapInfo;
    public ExcelData_Quest sc_ExcelData_Quest => Tables.Quest;
    public ExcelData_Randomitem sc_ExcelData_Randomitem => Tables.Randomitem;
    public ExcelData_Skill sc_ExcelData_Skill => Tables.Skill;
    public ExcelData_TextSkill sc_ExcelData_TextSkill => Tables.TextSkill;
}
