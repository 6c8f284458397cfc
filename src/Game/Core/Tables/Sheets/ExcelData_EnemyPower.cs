namespace Ravodozevod.Game;

/// <summary>Enemies before their level is applied; row = type × 7 + number.</summary>
public sealed class ExcelData_EnemyPower : ExcelData<ExcelData_EnemyPower.Param>
{
    public const int EnemiesPerType = 7;

    public sealed record Param(int Num, string Names, float Balance, int Power, int Hp);
}
