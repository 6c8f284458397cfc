namespace Ravodozevod.Game;

/// <summary>One room of a battle scene: its doors, its spawn points and what stands on each of its cells.</summary>
public sealed partial class Map_Ctl : Behaviour
{
    const int DoorCount = 2;

    public required SceneObject Tm_StartPoint { get; init; }

    /// <summary>Where the automatic hero waits while there is no enemy and the doors are shut.</summary>
    public required SceneObject Tm_EndPoint { get; init; }
    public required Map_Block_Door sc_Door_EndPoint_0 { get; init; }
    public required Map_Block_Door sc_Door_EndPoint_1 { get; init; }
    public required SceneObject Tm_Parent_Block { get; init; }
    public required SceneObject Tm_Parent_SpawnPoint { get; init; }

    public List<SpawnUnit> List_SpawnUnit { get; } = [];
    public int CurrentWaveNum { get; private set; }
    public int MaxWaveNum { get; private set; }

    static int NextStage => Manager.Instance.CurrentSelectStageNum.x + 1;

    /// <summary>Makes this the current room, with its doors shut and everything in it whole.</summary>
    public void Show()
    {
        var manager = Manager.Instance;
        CurrentWaveNum = 0;
        MaxWaveNum = manager.sc_Manager_Map.GetWaveCount_Max(manager.CurrentSelectStageNum.x);
        manager.CurrentMap_Ctl = this;
        Object.SetActive(true);
        Close_Door();
        Update_Ceill();
        Update_SpawnUnit();
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Shuts the doors that lead on and locks the others.</summary>
    public void Close_Door()
    {
        for (int num = 0; num < DoorCount; num++)
        {
            var door = GetDoor(num);
            door.SetNum(num);
            if (LeadsOn(num)) door.Close_Door();
            else door.Lock();
        }
    }

    /// <summary>Opens the doors that lead on, each showing the reward behind it.</summary>
    public void Open_Door()
    {
        var manager = Manager.Instance;
        for (int num = 0; num < DoorCount; num++)
            if (LeadsOn(num)) GetDoor(num).Open_Door(RewardBehind(num), manager.GetStageNamed(NextStage, num));
    }

    /// <summary>Both doors lead on, so that leaving is a choice between two rewards.</summary>
    public static bool OffersChoice => LeadsOn(0) && LeadsOn(1);

    public Map_Block_Door GetDoor(int doorNum) => doorNum == 0 ? sc_Door_EndPoint_0 : sc_Door_EndPoint_1;

    /// <summary>The door that the automatic hero heads for: the chosen one or, while none is chosen, one that leads on.</summary>
    public Map_Block_Door GetExitDoor(int openDoorNum) => GetDoor(openDoorNum >= 0 ? openDoorNum : LeadsOn(1) ? 1 : 0);

    public void Update_SpawnUnit()
    {
        List_SpawnUnit.Clear();
        foreach (var point in Tm_Parent_SpawnPoint.Children.Select(child => child.Get<SpawnUnit>()).OfType<SpawnUnit>())
        {
            point.Object.Name = $"1_SpawnPoint@{List_SpawnUnit.Count:00}";
            List_SpawnUnit.Add(point);
        }
    }

    public void Reset_WaveNum() => CurrentWaveNum = 0;

    /// <summary>Spawns a wave, all of one kind unless that is negative; true while more waves are to come.</summary>
    public bool OnSpawnEmeny(int spawnCountMax, int spawnEnemyNum)
    {
        var manager = Manager.Instance;
        manager.sc_Manager_Map.GetSpawnEnumyList(manager.CurrentSelectStageNum.x, out var keys, out var shields);
        for (int point = 0; point < Math.Min(List_SpawnUnit.Count, spawnCountMax) && keys.Count > 0; point++)
        {
            // The side modes stand in formation; elsewhere the wave is shuffled over the points.
            int pick = manager.IsSideMode ? 0 : Rng.Int(0, keys.Count);
            int key = manager.IsSideMode ? keys[pick] : spawnEnemyNum >= 0 ? spawnEnemyNum : Substitute(keys[pick]);
            PoolManager.Instance.Spawn_Enemy(key, List_SpawnUnit[point].Object.Position, shields[pick]);
            keys.RemoveAt(pick);
            shields.RemoveAt(pick);
        }
        return ++CurrentWaveNum <= MaxWaveNum;
    }

    /// <summary>A stage run meets its own boss, and a map's first level is spared the third kind of enemy.</summary>
    static int Substitute(int key) => (Manager.Instance.MapType, (ENEMYLIST)key) switch
    {
        (Manager_Map.MAPTYPE.Stage, ENEMYLIST.Boss_0) => key + Manager.Instance.BossNum,
        (Manager_Map.MAPTYPE.Stage, ENEMYLIST.Enemy02) when Manager.Instance.GetCurrentMapLv() == 0 => Rng.Int(0, 2),
        _ => key,
    };

    static Manager_Skill.TYPE RewardBehind(int doorNum) => Manager.Instance.GetStageSkillType(NextStage, doorNum);

    static bool LeadsOn(int doorNum) => RewardBehind(doorNum) != Manager_Skill.TYPE.None;
}
