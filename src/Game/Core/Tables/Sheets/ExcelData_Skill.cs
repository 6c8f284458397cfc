namespace Ravodozevod.Game;

/// <summary>Row = skill × 4 + grade: the skills that it replaces (-1 for none) and its two values at each level.</summary>
public sealed class ExcelData_Skill : ExcelData<ExcelData_Skill.Param>
{
    public const int GradeCount = 4, LevelCount = 16, SameCount = 3;

    public sealed record Param(
        string Grad, string Num, string Name, IReadOnlyList<int> Same, IReadOnlyList<int> Lv, IReadOnlyList<int> S1_Lv);

    /// <summary>The other skills that any grade of this one lists, in the table's order.</summary>
    public IEnumerable<int> RelatedTo(int skill) =>
        Rows.Skip(skill * GradeCount).Take(GradeCount).SelectMany(row => row.Same).Where(other => other >= 0 && other != skill);
}
