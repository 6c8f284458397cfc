namespace Ravodozevod.Game;

/// <summary>A battle scene's wave table; <see cref="Manager.GetSpawnNum"/> finds a stage's row.</summary>
public sealed record Info_SpawnEnemy(IReadOnlyList<RandomList_SpawnEnemy> Stage)
{
    public Info_SpawnEnemy Copy() => this;

    /// <summary>The table with every option tidied.</summary>
    public Info_SpawnEnemy Sort() =>
        new([.. Stage.Select(row => row with { RandomList = [.. row.RandomList.Select(option => option.Sort())] })]);
}
