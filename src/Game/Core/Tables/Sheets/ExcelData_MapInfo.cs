namespace Ravodozevod.Game;

/// <summary>A row for each enemy level: how it weakens the hero and strengthens the enemies.</summary>
public sealed class ExcelData_MapInfo : ExcelData<ExcelData_MapInfo.Param>
{
    public sealed record Param(int Map_Lv, long Pc_MinusAttacPower, long Enemy_AttackMul, long Enemy_HpMul, long Enemy_Def);
}
