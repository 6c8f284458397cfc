namespace Ravodozevod.Game;

/// <summary>A row for each skill id: its title, its sentence and the names of its two values. A sheet for each language.</summary>
public sealed class ExcelData_TextSkill : ExcelData<ExcelData_TextSkill.Param>
{
    public sealed record Param(double Num, string Code, string Name, string Explane, string Stat_0, string Stat_1);
}
