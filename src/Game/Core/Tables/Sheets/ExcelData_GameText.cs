namespace Ravodozevod.Game;

/// <summary>The texts of the interface, by number.</summary>
public sealed class ExcelData_GameText : ExcelData<ExcelData_GameText.Param>
{
    public sealed record Param(int Num, string korea);
}
