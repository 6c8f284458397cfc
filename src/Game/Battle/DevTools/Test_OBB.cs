namespace Ravodozevod.Game;

/// <summary>Logs whatever enters its object's collider.</summary>
public sealed class Test_OBB : Behaviour
{
    protected override void OnContact(Collider other) => Log.Debug(other.Object.Name);
}
