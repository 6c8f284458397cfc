namespace Ravodozevod.Game;

/// <summary>Row = skill × 4 + grade: the skills that it replaces (-1 for none) and its two values at each level.</summary>
public sealed class ExcelData_Skill : ExcelData<ExcelData_Skill.Param>
{
    public const int GradeCount = 4, LevelCount = 16, SameCount = 3;

    public sealed record Param(
        string Grad, string Num, string Name, IReadOnlyList<int> Same, IReadOnlyList<int> Lv, IReadOnlyList<int> S1_Lv);
}
