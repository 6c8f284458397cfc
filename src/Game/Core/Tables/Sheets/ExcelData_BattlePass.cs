namespace Ravodozevod.Game;

/// <summary>A row for each pass level: the energy that fills it, and its rewards in odd (_0) and even (_1) seasons.</summary>
public sealed class ExcelData_BattlePass : ExcelData<ExcelData_BattlePass.Param>
{
    public sealed record Param(
        string Code, string Num, int Energy,
        int Premium_0, int PremiumCount_0, int Free_0, int FreeCount_0, int Premium_1, int PremiumCount_1, int Free_1, int FreeCount_1);
}
