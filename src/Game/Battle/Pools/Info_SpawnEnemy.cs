namespace Ravodozevod.Game;

/// <summary>The pool keys of a stage run.</summary>
public enum ENEMYLIST { Enemy00 = 0, Enemy01 = 1, Enemy02 = 2, Enemy03 = 3, Enemy04 = 4, Boss_0 = 5, Boss_1 = 6, Boss_2 = 7 }

/// <summary>How many waves may follow a room's first.</summary>
public enum ENEMYWAVE { Wave_0 = 0, Wave_1 = 1, Wave_2 = 2, Wave_3 = 3, Wave_4 = 4, Wave_5 = 5 }

/// <summary>A battle scene's wave table; <see cref="Manager.GetSpawnNum"/> finds a stage's row.</summary>
public sealed record Info_SpawnEnemy(IReadOnlyList<RandomList_SpawnEnemy> Stage)
{
    public Info_SpawnEnemy Copy() => this;

    /// <summary>The table with every option tidied.</summary>
    public Info_SpawnEnemy Sort() =>
        new([.. Stage.Select(row => row with { RandomList = [.. row.RandomList.Select(option => option.Sort())] })]);
}

/// <summary>A row of the wave table: each wave is one of the options, with NamedCount.x to .y enemies shielded at random.</summary>
public sealed record RandomList_SpawnEnemy(IReadOnlyList<Pice_SpawnEnemy> RandomList, ENEMYWAVE WaveCount, Point2 NamedCount);

/// <summary>One possible wave.</summary>
public sealed record Pice_SpawnEnemy(IReadOnlyList<Pice_SpawnEnemy.Group> Groups)
{
    public readonly record struct Group(ENEMYLIST Enemy, int Count, bool Shield = false);

    public int Size => Groups.Sum(group => group.Count);

    public int CountOf(ENEMYLIST enemy) => Groups.Where(group => group.Enemy == enemy).Sum(group => group.Count);

    /// <summary>Like groups merged, in the order of their keys, the shielded behind the plain.</summary>
    public Pice_SpawnEnemy Sort() => new(
    [
        .. Groups.GroupBy(group => (group.Enemy, group.Shield)).OrderBy(alike => alike.Key)
            .Select(alike => alike.First() with { Count = alike.Sum(group => group.Count) }),
    ]);
}
