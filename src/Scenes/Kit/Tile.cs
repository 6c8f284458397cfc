namespace Ravodozevod.Scenes;

/// <summary>The square frame of an item or a skill.</summary>
public sealed class Tile : Behaviour
{
    /// <summary>Takes one of <see cref="Theme.Tiers"/>, or any other strong colour.</summary>
    public required Image Ground { get; init; }

    public required Image Icon { get; init; }
}
