namespace Ravodozevod.Game;

/// <summary>A row for each item tier: its weight at each box level.</summary>
public sealed class ExcelData_Randomitem : ExcelData<ExcelData_Randomitem.Param>
{
    public const int LevelCount = 10;

    public sealed record Param(string item, IReadOnlyList<int> lv);
}
