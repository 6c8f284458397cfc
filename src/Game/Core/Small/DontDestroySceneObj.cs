namespace Ravodozevod.Game;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestroySceneObj : Behaviour
{
    protected override void OnStart() => Object.KeepAlive();
}
