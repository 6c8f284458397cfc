namespace Ravodozevod.Game;

/// <summary>A row for each grade: the duplicates that leaving it takes, by tier.</summary>
public sealed class ExcelData_Grade_ItemCount : ExcelData<ExcelData_Grade_ItemCount.Param>
{
    public const int TierCount = 7;

    public sealed record Param(int Grade, IReadOnlyList<int> Num);
}
