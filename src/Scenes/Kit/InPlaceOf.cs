namespace Ravodozevod.Scenes;

/// <summary>
/// Marks a window that one press may open instead of others. A player who expects one of those aims the next press at its
/// free button, so this window keeps every button that pays off those spots.
/// </summary>
public sealed class InPlaceOf : Behaviour
{
    public required IReadOnlyList<SceneObject> Windows { get; init; }
}
