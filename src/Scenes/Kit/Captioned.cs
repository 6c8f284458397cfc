namespace Ravodozevod.Scenes;

/// <summary>A picture with a text: a ribbon, a tag, an amount beside its icon.</summary>
public sealed class Captioned : Behaviour
{
    public required Image Image { get; init; }
    public required Label Label { get; init; }
}
