namespace Ravodozevod.Game;

/// <summary>A row for each item number from the first: the enemy level at each of its Dezarazeru Davo levels.</summary>
public sealed class ExcelData_BlacksmithKingPower : ExcelData<ExcelData_BlacksmithKingPower.Param>
{
    public const int LevelCount = 10;

    public sealed record Param(IReadOnlyList<int> Lv);
}
