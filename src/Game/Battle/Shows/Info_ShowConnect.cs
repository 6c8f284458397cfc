namespace Ravodozevod.Game;

/// <summary>An actor's shows and the names that it plays them by, as parallel lists.</summary>
public sealed class Info_ShowConnect(IEnumerable<Info_ShowInfo> shows)
{
    public IReadOnlyList<Info_ShowInfo> ShowFile { get; } = [.. shows];

    public IReadOnlyList<string> ConnectName => field ??= [.. ShowFile.Select(show => show.Name)];
}
