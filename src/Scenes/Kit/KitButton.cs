namespace Ravodozevod.Scenes;

/// <summary>A button with its parts. An unused caption is empty, and an unused icon has no picture.</summary>
public sealed class KitButton : Button
{
    public required Image Face { get; init; }
    public required Label Caption { get; init; }
    public required Image Icon { get; init; }
}
