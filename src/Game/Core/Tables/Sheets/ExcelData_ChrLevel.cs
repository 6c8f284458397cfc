namespace Ravodozevod.Game;

/// <summary>A row for each account level, with its rewards.</summary>
public sealed class ExcelData_ChrLevel : ExcelData<ExcelData_ChrLevel.Param>
{
    public sealed record Param(int Lv, int AttackPower_Dash, int AttackPower_Close, int Hp, int Money, int Gem, int Key);
}
