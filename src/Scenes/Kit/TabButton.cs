namespace Ravodozevod.Scenes;

/// <summary>A tab of a strip. Its menu shows <see cref="Selected"/> on the chosen one.</summary>
public sealed class TabButton : Button
{
    public required SceneObject Selected { get; init; }
    public required SceneObject Badge { get; init; }
}
