namespace Ravodozevod.Game;

/// <summary>One row of texts in the database viewer.</summary>
public sealed class ListStr
{
    public List<string> List { get; } = [];
}
