namespace Ravodozevod.Game;

/// <summary>What a boss says to each hero; row = map × 2 + boss. A sheet for each language.</summary>
public sealed class ExcelData_BossTalk : ExcelData<ExcelData_BossTalk.Param>
{
    public sealed record Param(string chr1, string chr2, string chr3);
}
