/*
 * Bundles the tables so that they can be handed over as one value. Each property is required and
 * init-only, so whoever builds the record has to supply the whole set, and a table added here
 * stops such code from compiling until it supplies that one too. A copy made by a "with"
 * expression shares the table objects instead of duplicating them. Rows are read by position, so
 * their order within a table carries meaning.
 */
namespace Ravodozevod.Game;

/// <summary>Every balance and text table. Immutable, so any number of worlds can share one.</summary>
public sealed record GameTables
{
    public required ExcelData_Ability Ability { get; init; }
    public required ExcelData_BattlePass BattlePass { get; init; }
    public required ExcelData_BlacksmithKingPower BlacksmithKingPower { get; init; }
    public required ExcelData_BossTalk BossTalk { get; init; }
    public required ExcelData_ChrLevel ChrLevel { get; init; }
    public required ExcelData_Dungeon Dungeon { get; init; }
    public required ExcelData_EnemyPower EnemyPower { get; init; }
    public required ExcelData_GameText GameText { get; init; }
    public required ExcelData_Grade_ItemCount Grade_ItemCount { get; init; }
    public required ExcelData_Grade_UpTime Grade_UpTime { get; init; }
    public required ExcelData_ItemInfo ItemInfo { get; init; }
    public required ExcelData_ItemInfoUpgrade ItemInfoUpgrade { get; init; }
    public required ExcelData_ItemInfo_Passive ItemInfo_Passive { get; init; }
    public required ExcelData_MapComplete_Reward MapComplete_Reward { get; init; }
    public required ExcelData_MapEnemyLv MapEnemyLv { get; init; }
    public required ExcelData_MapInfo MapInfo { get; init; }
    public required ExcelData_Quest Quest { get; init; }
    public required ExcelData_Randomitem Randomitem { get; init; }
    public required ExcelData_Skill Skill { get; init; }
    public required ExcelData_TextSkill TextSkill { get; init; }
}
