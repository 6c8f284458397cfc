namespace Ravodozevod.Game;

/// <summary>A row for each floor of the shadow dungeon; <c>Shadow</c> is its enemy level.</summary>
public sealed class ExcelData_Dungeon : ExcelData<ExcelData_Dungeon.Param>
{
    public sealed record Param(double Num, int Shadow, int Balance, int Power, int Hp);
}
