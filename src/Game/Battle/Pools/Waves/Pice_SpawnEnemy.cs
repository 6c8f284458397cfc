namespace Ravodozevod.Game;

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
