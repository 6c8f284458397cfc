namespace Ravodozevod.Game;

/// <summary>Makes every enemy that its battle scene can need before the first wave, and gives each its balance stats.</summary>
public sealed class PoolManager_Sub : Behaviour
{
    /// <summary>The scene's family of enemies: its block of rows in the balance table.</summary>
    public enum ENEMYTYPE
    {
        Zombie = 0, Skeleton = 1, Golem = 2, Ent = 3, Boar = 4, Ghost = 5, LittleDragon = 6, Mirra = 7, Fish = 8, Door_0 = 9,
        MagicStone = 10, Shade = 12, BlacksmithKing = 40,
    }

    public const int StageKeyCount = 8, DoorEscortKey = 20;
    const int DoorLastLeaderKey = 18, DoorEscorts = 20, DungeonEnemiesPerKey = 11, DavoMinions = 30, DavoKingKey = 1;
    const int SummonsMargin = 5, BossBalanceRow = (int)ENEMYLIST.Boss_0;

    readonly Dictionary<int, ObjectPool_Unit> PoolEnemyObj = [];

    public required ENEMYTYPE EnemyType { get; init; }

    /// <summary>The scene's enemy templates by pool key.</summary>
    public required IReadOnlyList<Template?> pf_Enemy { get; init; }

    /// <summary>Pool sizes by key on a stage run.</summary>
    public int[] SpawnList_Count { get; } = new int[StageKeyCount];

    public void CreateEnemy(Manager_Map.MAPTYPE mapType)
    {
        if (mapType == Manager_Map.MAPTYPE.Stage) SeachEnemy();
        int[] sizes = mapType switch
        {
            Manager_Map.MAPTYPE.Stage => SpawnList_Count,
            Manager_Map.MAPTYPE.Door => [.. Enumerable.Repeat(1, DoorEscortKey), DoorEscorts],
            Manager_Map.MAPTYPE.ShadowDungeon => [DungeonEnemiesPerKey, DungeonEnemiesPerKey, DungeonEnemiesPerKey],
            Manager_Map.MAPTYPE.BlacksmithKing => [DavoMinions, 1],
            _ => [],
        };
        foreach (var (key, size) in sizes.Index())
            Create_ObjectPool_Prefab(key, GetPfEnemy(key), size);
    }

    /// <summary>Sizes each stage pool for the most that a room's waves can ask of it, plus what a boss summons.</summary>
    public void SeachEnemy()
    {
        Array.Clear(SpawnList_Count);
        if (Object.Parent?.Get<Manager_Map>() is not { } map)
        {
            Log.Error("Manager_Map NULL");
            return;
        }
        foreach (var row in map.SpawnEnemy.Stage)
        {
            foreach (var option in row.RandomList)
            {
                for (int key = 0; key < StageKeyCount; key++)
                    SpawnList_Count[key] = Math.Max(SpawnList_Count[key], option.CountOf((ENEMYLIST)key) * ((int)row.WaveCount + 1));
            }
        }

        SpawnList_Count[(int)ENEMYLIST.Enemy00] += SummonsMargin;
        SpawnList_Count[(int)ENEMYLIST.Enemy01] += SummonsMargin;
        SpawnList_Count[(int)ENEMYLIST.Boss_0] = SpawnList_Count[(int)ENEMYLIST.Boss_1] = 1;
    }

    public Template? GetPfEnemy(int n) => pf_Enemy.ElementAtOrDefault(n);

    /// <summary>The size of the key's pool, or -1 when it has none.</summary>
    public int GetContains_EnemyCount(int key) => PoolEnemyObj.GetValueOrDefault(key)?.PoolList.Count ?? -1;

    public void Create_ObjectPool_Prefab(int key, Template? template, int count)
    {
        if (template is null) return;
        var manager = Manager.Instance;
        var (type, row) = BalanceRow(manager.MapType, key);
        var pool = PoolEnemyObj[key] = new();
        for (int i = 0; i < count; i++)
        {
            var unit = PoolManager.Park(template, Object, $"Enemy{key:00}_{count}").Get<Unit>()!;
            var stat = unit.sc_Stat;
            stat.BalanceValue = manager.GetEnemyBalance(type, row);
            stat.Power_Close = stat.Power_Dash = manager.GetEnemyPower(type, row);
            stat.Hp = manager.GetEnemyHp(type, row);
            if (manager.MapType == Manager_Map.MAPTYPE.ShadowDungeon)
                stat.Hp = (long)((count * 0.1f + 1) * stat.Hp);
            pool.Add(unit);
        }
    }

    /// <summary>Brings the key's next enemy into play, facing a random way.</summary>
    public void Spawn(int key, Vector3 position, bool shield) =>
        PoolEnemyObj.GetValueOrDefault(key)?.Spawn(position, Maths.Yaw(Rng.Int(-360, 360)), shield);

    public void EDIT_DestoryZombie()
    {
        foreach (var child in Object.Children.Reverse().ToArray())
            child.Destroy();
    }

    protected override void OnCreate() => PoolManager.Instance.SetManagerSub(this);

    (int Type, int Row) BalanceRow(Manager_Map.MAPTYPE mapType, int key) => mapType switch
    {
        Manager_Map.MAPTYPE.Door => ((int)EnemyType, key == DoorEscortKey ? 0 : key >= DoorLastLeaderKey ? BossBalanceRow : 1),
        Manager_Map.MAPTYPE.BlacksmithKing => (0, key == DavoKingKey ? BossBalanceRow : 0),
        _ => ((int)EnemyType, key),
    };
}
