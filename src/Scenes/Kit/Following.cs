namespace Ravodozevod.Scenes;

/// <summary>Keeps its object over another.</summary>
sealed class Following(SceneObject target) : Behaviour
{
    protected override void OnEnable() => LateStep();

    protected override void LateStep() => Object.Position = target.Position;
}
