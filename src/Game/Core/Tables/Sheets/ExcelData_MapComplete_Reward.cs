namespace Ravodozevod.Game;

/// <summary>A row for each map: which mystery metal each of its levels would pay.</summary>
public sealed class ExcelData_MapComplete_Reward : ExcelData<ExcelData_MapComplete_Reward.Param>
{
    public sealed record Param(string Map_EnemyLv, IReadOnlyList<int> Lv);
}
