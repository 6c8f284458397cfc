namespace Ravodozevod.Game;

/// <summary>Listed quests. No rule reads them: the main quests follow the enemy levels.</summary>
public sealed class ExcelData_Quest : ExcelData<ExcelData_Quest.Param>
{
    public sealed record Param(double Num, int Target_MapNum, int Target_MapLv, int Card, int Money);
}
