namespace Ravodozevod.Game;

/// <summary>A set of show players whose empty slots are filled when it is enabled.</summary>
public sealed class ShowPlay_Multi : Behaviour
{
    public required ShowPlay?[] ShowPlayList { get; init; }

    protected override void OnEnable()
    {
        foreach (ref var player in ShowPlayList.AsSpan())
            player ??= new ShowPlay();
    }
}
