namespace Ravodozevod.Scenes;

/// <summary>A popup window. Its own object is the root that is shown and hidden; its contents go on the body.</summary>
public sealed class Popup : Behaviour
{
    public required SceneObject Body { get; init; }
    public required Label Title { get; init; }

    /// <summary>Adds the close button to the corner; without a handler it only hides the window.</summary>
    public Button AddClose(Action? close = null) =>
        Body.CloseButton(close ?? (() => Object.SetActive(false))).Pin(Align.TopRight, -14, -30);
}
