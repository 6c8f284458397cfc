namespace Ravodozevod.Game;

/// <summary>A row of the wave table: each wave is one of the options, with NamedCount.x to .y enemies shielded at random.</summary>
public sealed record RandomList_SpawnEnemy(IReadOnlyList<Pice_SpawnEnemy> RandomList, ENEMYWAVE WaveCount, Point2 NamedCount);
