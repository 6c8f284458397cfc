namespace Ravodozevod.Scenes;

/// <summary>A gauge in its track, with a text over it.</summary>
public sealed class Bar : Behaviour
{
    public required Slider Slider { get; init; }

    /// <summary>A white gauge beneath the fill, empty unless something sets it.</summary>
    public required Slider Trail { get; init; }

    public required Label Label { get; init; }
}
