namespace Ravodozevod.Game;

/// <summary>The amounts that a run of player values can have. The ceilings lie beyond all that play reaches.</summary>
sealed record ValueLimit(IDINFO First, int Count, int Least, int Most)
{
    const int MostLevel = 10_000, MostGrade = 1000, MostCopies = 100_000_000, ItemIds = 200, RelicIds = 300;
    const int Maps = Manager.SaveCount_MapInfo, SecondHero = (int)IDINFO.Chapter_SaveDataSize;

    /// <summary>
    /// The values that pick a table row, a scene or a widget, bound a loop or are summed, and the keys that let one play.
    /// </summary>
    public static readonly IReadOnlyList<ValueLimit> All =
    [
        new(IDINFO.Key, 1, 0, MostCopies),
        new(IDINFO.CurrentChrNum, 1, 0, Manager.ChrCount - 1),
        new(IDINFO.CurrentMap, 1, 0, Manager.MapMax),
        new(IDINFO.CurrentMapLv, 1, 0, Manager.MapLvMax),
        .. Progress(IDINFO.MaxMap, IDINFO.MaxMap_Stage00, IDINFO.CompleteMap00_Lv, offset: 0),
        .. Progress(IDINFO.Chapter_MaxMap, IDINFO.Chapter_MaxMap_Stage00, IDINFO.Chapter_CompleteMap00_Lv, SecondHero),

        new(IDINFO.Item_Sword00_Count, ItemIds, 0, MostCopies),
        new(IDINFO.Item_Sword00_LV, ItemIds, 0, MostLevel),
        new(IDINFO.Item_Sword00_Grade, ItemIds, 0, MostGrade),
        new(IDINFO.Item_Sword00_BlacksmithKing, ItemIds, 0, ExcelData_BlacksmithKingPower.LevelCount),
        new(IDINFO.Relic00_Count, RelicIds, 0, MostCopies),
        new(IDINFO.Relic00_LV, RelicIds, 0, MostLevel),
        new(IDINFO.Relic00_Grade, RelicIds, 0, MostGrade),

        .. new[]
        {
            IDINFO.IDLV, IDINFO.BattlePass_Lv, IDINFO.Dungeon_ShadowMax, IDINFO.Attendance,
            IDINFO.SpawnRandomItemLv, IDINFO.SpawnRandomRelicLv,
        }.Select(id => new ValueLimit(id, 1, 0, MostLevel)),
    ];

    public IEnumerable<IDINFO> Ids => Enumerable.Range(0, Count).Select(i => First + i);

    static ValueLimit[] Progress(IDINFO maxMap, IDINFO bestStages, IDINFO clearedLevels, int offset) =>
    [
        new(maxMap + offset, 1, 0, Manager.MapMax),
        new(bestStages + offset, Maps, -1, Manager.StageSkillType_SIzeX),
        new(clearedLevels + offset, Maps, 0, Manager.MapLvMax),
    ];
}
