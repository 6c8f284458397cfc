/*
 * Gives each form of volley call an empty default, so a spawner overrides just the forms it
 * answers.
 */
namespace Ravodozevod.Game;

/// <summary>What a show's volley key fires.</summary>
public abstract class AttackBall_SpawnBase : Behaviour
{
    public virtual void Spawn(int spawnNum, int spawnCount) { }

    public virtual void Spawn(int spawnNum, int spawnCount, Vector3 dir) { }

    public virtual void Spawn(int spawnNum, int spawnCount, Vector3 pos, Vector3 dir) { }
}
