namespace Ravodozevod.Game;

// The books that battle objects consult: who is in play, what can be broken and which effects await their end.
public sealed partial class Manager
{
    // Ids double as grid values, so they start above the wall codes.
    const int FirstSpawnNumber = 100, LastSpawnNumber = 2147483636, SpawnNumberAfterWrap = 99999;
    const float OutOfPlay = float.PositiveInfinity;

    readonly Dictionary<SceneObject, Unit> Dic_UnitList = [];
    readonly Dictionary<SceneObject, Map_BreakObj> Dic_BreakObjList = [];
    readonly OrderedDictionary<string, SceneObject> List_TemporaryStorage_SpawnFx = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The room's enemies in the order they came, the dying and the spawning among them.</summary>
    public List<Unit> List_Unit_CurrentRoom { get; } = [];

    /// <summary>The last number that <see cref="GetMyNum"/> gave.</summary>
    public int InstantiateNum { get; set; } = FirstSpawnNumber - 1;

    public int GetMyNum() => InstantiateNum = InstantiateNum >= LastSpawnNumber ? SpawnNumberAfterWrap : InstantiateNum + 1;

    public void AddUnit_Dic(Unit unit) => AddUnit_Dic(unit.Object, unit);

    public void AddUnit_Dic(SceneObject tm, Unit unit) => Dic_UnitList.TryAdd(tm, unit);

    public void AddUnit_Dic(Collider collBox, Unit unit) => AddUnit_Dic(collBox.Object, unit);

    public void DelUnit_Dic(Unit unit) => Dic_UnitList.Remove(unit.Object);

    /// <summary>The living enemy whose object a hit or a ray touched.</summary>
    public Unit? GetUnit_Dic(SceneObject tm) => Dic_UnitList.GetValueOrDefault(tm);

    public bool GetUnit_Contains(SceneObject tm) => Dic_UnitList.ContainsKey(tm);

    public int GetUnit_Id(SceneObject tm) => GetUnit_Dic(tm)?.UnitId ?? -1;

    public int GetUnit_Id(Collider collBox) => GetUnit_Id(collBox.Object);

    /// <summary>How many enemies live.</summary>
    public int GetEnemyCount() => Dic_UnitList.Count;

    public void Add_Unit_CurrentRoom(Unit unit)
    {
        if (!List_Unit_CurrentRoom.Contains(unit)) List_Unit_CurrentRoom.Add(unit);
    }

    public void Del_Unit_CurrentRoom(Unit unit) => List_Unit_CurrentRoom.Remove(unit);

    public void Init_Unit_CurrentRoom() => List_Unit_CurrentRoom.Clear();

    public Unit? GetEnemy(int num) => num < List_Unit_CurrentRoom.Count ? List_Unit_CurrentRoom[num] : null;

    /// <summary>How many of the room's enemies are neither dead nor still spawning.</summary>
    public int GetNearEnemyCount()
    {
        int count = 0;
        foreach (var enemy in List_Unit_CurrentRoom)
            if (CanBeFought(enemy)) count++;
        return count;
    }

    /// <summary>The enemy with exactly that many others nearer to the hero; failing that, any of the room's, dead or alive.</summary>
    public Unit? GetNearEnemy(int rank)
    {
        var enemies = List_Unit_CurrentRoom;
        var hero = Unit_Main.Object.Position;
        Span<float> distances = stackalloc float[enemies.Count];
        for (int i = 0; i < enemies.Count; i++)
            distances[i] = CanBeFought(enemies[i]) ? Vector3.Distance(enemies[i].Object.Position, hero) : OutOfPlay;
        for (int i = 0; i < enemies.Count; i++)
            if (distances[i] < OutOfPlay && CountBelow(distances, distances[i]) == rank) return enemies[i];
        return enemies.Count == 0 ? null : enemies[Rng.Int(0, enemies.Count)];
    }

    public void AddBreakObjList_Dic(Map_BreakObj breakObj) => Dic_BreakObjList.TryAdd(breakObj.Object, breakObj);

    public Map_BreakObj? GetBreakObjList_Dic(SceneObject tm) => Dic_BreakObjList.GetValueOrDefault(tm);

    public void Init_BreakObjList_Dic() => Dic_BreakObjList.Clear();

    /// <summary>Keeps the effect under the name up to its first parenthesis, unless that name is taken.</summary>
    public void AddTemporaryStorage_SpawnFx(string name, SceneObject go) => List_TemporaryStorage_SpawnFx.TryAdd(name.Split('(')[0], go);

    public void Destory_TemporaryStorage_SpawnFx(string name)
    {
        if (!List_TemporaryStorage_SpawnFx.TryGetValue(name, out var effect) || !effect.Exists()) return;
        effect.Destroy();
        List_TemporaryStorage_SpawnFx.Remove(name);
    }

    public void Init_TemporaryStorage_SpawnFx()
    {
        foreach (var effect in List_TemporaryStorage_SpawnFx.Values.Reverse().Where(effect => effect.Exists()))
            effect.Destroy();
        List_TemporaryStorage_SpawnFx.Clear();
    }

    public void Hide() => Init_TemporaryStorage_SpawnFx();

    static bool CanBeFought(Unit enemy) => !enemy.GetDeath() && !enemy.isSpawn();

    static int CountBelow(ReadOnlySpan<float> values, float limit)
    {
        int count = 0;
        foreach (float value in values)
            if (value < limit) count++;
        return count;
    }
}
