namespace Ravodozevod.Game;

/// <summary>The root of a battle scene: it holds the rooms and the wave table, and hands itself to the game manager.</summary>
public sealed partial class Manager_Map : Behaviour
{
    /// <summary>The kinds of run.</summary>
    public enum MAPTYPE { Stage = 0, Door = 1, ShadowDungeon = 2, BlacksmithKing = 3, None = 4 }

    public const int ShortRunStages = 10, LongRunStages = 15;
    public const int DoorEscortCount = 10, DungeonWaveSize = 33, DavoMinionCount = 25;
    const int DungeonEnemyKinds = 3;

    public MAPTYPE MapType { get; init; } = MAPTYPE.ShadowDungeon;
    public required Info_SpawnEnemy SpawnEnemy { get; init; }
    public required PoolManager_Sub sc_PoolManager_Sub { get; init; }

    public List<Map_Ctl> Stage_Start { get; init; } = [];
    public List<Map_Ctl> Stage_01_02 { get; init; } = [];
    public List<Map_Ctl> Stage_03_04 { get; init; } = [];
    public List<Map_Ctl> Stage_05_06 { get; init; } = [];
    public List<Map_Ctl> Stage_07_08 { get; init; } = [];
    public List<Map_Ctl> Stage_09 { get; init; } = [];
    public List<Map_Ctl> Stage_Door { get; init; } = [];
    public List<Map_Ctl> ShadowDungeon { get; init; } = [];
    public List<Map_Ctl> BlacksmithKing { get; init; } = [];

    public int GetStageMaxNum() => SpawnEnemy.Stage.Count < ShortRunStages ? ShortRunStages : LongRunStages;

    /// <summary>Hides the rooms and picks the one for the stage, which the caller shows.</summary>
    public Map_Ctl? ShowMap(MAPTYPE mapType, Point2 currentStageNum)
    {
        Init_MapObj();
        return (mapType, currentStageNum.x) switch
        {
            (MAPTYPE.Stage, <= 0) => ShowMap(Stage_Start),
            (MAPTYPE.Stage, <= 2) => ShowMap(Stage_01_02),
            (MAPTYPE.Stage, <= 4) => ShowMap(Stage_03_04),
            (MAPTYPE.Stage, <= 6) => ShowMap(Stage_05_06),
            (MAPTYPE.Stage, 7) => ShowMap(Stage_07_08),
            (MAPTYPE.Stage, <= Manager.FirstBossStage) => ShowMap(Stage_09),
            (MAPTYPE.Door, Manager.FirstBossStage) => ShowMap(Stage_Door),
            (MAPTYPE.Door, var stage) => Stage_Door[stage],
            (MAPTYPE.ShadowDungeon, _) => ShadowDungeon[0],
            (MAPTYPE.BlacksmithKing, _) => BlacksmithKing[0],
            _ => null,
        };
    }

    /// <summary>Picks a room at random and hides the list's others.</summary>
    public static Map_Ctl ShowMap(List<Map_Ctl> mapList)
    {
        var chosen = mapList[Rng.Int(0, mapList.Count)];
        foreach (var room in mapList)
            if (room != chosen) room.Hide();
        return chosen;
    }

    public static void HideMap(List<Map_Ctl> mapList) => mapList.ForEach(room => room.Hide());

    public void Init_MapObj()
    {
        foreach (var rooms in (ReadOnlySpan<List<Map_Ctl>>)
            [Stage_Start, Stage_01_02, Stage_03_04, Stage_05_06, Stage_07_08, Stage_09, Stage_Door, ShadowDungeon])
        {
            HideMap(rooms);
        }
    }

    /// <summary>Draws how many waves follow the first in a room of the stage.</summary>
    public int GetWaveCount_Max(int currentStageNumX) => Rng.Int(0, (int)RowOf(currentStageNumX).WaveCount + 1);

    /// <summary>Draws one wave: the pool key of each enemy, and whether it is shielded.</summary>
    public void GetSpawnEnumyList(int currentStageNumX, out List<int> spawnEnemyNum, out List<bool> spawnEnemyShield)
    {
        var mapType = Manager.Instance.MapType;
        spawnEnemyNum = mapType switch
        {
            MAPTYPE.Door => [2 * currentStageNumX, .. Enumerable.Repeat(PoolManager_Sub.DoorEscortKey, DoorEscortCount)],
            MAPTYPE.ShadowDungeon => [.. Enumerable.Range(0, DungeonWaveSize).Select(i => i % DungeonEnemyKinds)],
            MAPTYPE.BlacksmithKing => [.. Enumerable.Repeat(0, DavoMinionCount), 1],
            _ => [],
        };
        spawnEnemyShield = [.. Enumerable.Repeat(true, spawnEnemyNum.Count)];
        if (mapType == MAPTYPE.Stage)
            DrawStageWave(RowOf(currentStageNumX), spawnEnemyNum, spawnEnemyShield);
    }

    protected override void OnStart()
    {
        Init_MapObj();
        sc_PoolManager_Sub.CreateEnemy(Manager.Instance.MapType);
        Manager.Instance.OnGamePlay(this);
    }

    static void DrawStageWave(RandomList_SpawnEnemy row, List<int> keys, List<bool> shields)
    {
        var option = row.RandomList[Rng.Int(0, row.RandomList.Count)];
        int named = Rng.Int(row.NamedCount.x, row.NamedCount.y + 1);
        foreach (var (enemy, count, shield) in option.Groups)
        {
            keys.AddRange(Enumerable.Repeat((int)enemy, count));
            shields.AddRange(Enumerable.Repeat(shield, count));
        }
        // Walking the wave once and taking each with the chance "wanted of those left" picks every subset equally often.
        for (int i = 0; i < keys.Count && named > 0; i++)
        {
            if (Rng.Int(0, keys.Count - i) >= named) continue;
            shields[i] = true;
            named--;
        }
    }

    RandomList_SpawnEnemy RowOf(int stage) => SpawnEnemy.Stage[Manager.GetSpawnNum(stage)];
}
