namespace Ravodozevod.Scenes;

/// <summary>Hides another object for as long as its own is shown in the same spot.</summary>
sealed class TakesThePlaceOf : Behaviour
{
    public required SceneObject Other { get; init; }

    protected override void OnEnable() => Other.SetActive(false);

    protected override void OnDisable() => Other.SetActive(true);
}
