namespace Ravodozevod.Services;

/// <summary>What the access rules make of a request: refused, allowed, or allowed only for the holder of a player id.</summary>
readonly record struct Right(bool Granted, IReadOnlyCollection<string> PlayerIds)
{
    public static Right None => new(false, []);

    public static Right If(bool granted) => new(granted, []);

    /// <summary>Granted when each id is the caller's or nobody's yet.</summary>
    public static Right OfHolder(params IReadOnlyCollection<string> playerIds) => new(true, playerIds);
}
