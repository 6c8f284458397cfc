namespace Ravodozevod.Game;

/// <summary>Gives each volley of a unit its own spawner, and so its own ball and pattern. The spawn number picks one.</summary>
public sealed class AttackBall_SpawnSet : AttackBall_SpawnBase
{
    public List<AttackBall_Spawn> Spawners { get; } = [];

    public override void Spawn(int spawnNum, int spawnCount)
    {
        if ((uint)spawnNum < Spawners.Count) Spawners[spawnNum].Spawn(0, spawnCount);
    }
}
