namespace Ravodozevod.Game;

/// <summary>A row for each map: the enemy level at each of its levels.</summary>
public sealed class ExcelData_MapEnemyLv : ExcelData<ExcelData_MapEnemyLv.Param>
{
    public const int LevelCount = 40;

    public sealed record Param(string Map_EnemyLv, IReadOnlyList<int> Lv);
}
