namespace Ravodozevod.Services;

/// <summary>When each token was last shown. One that has lain unused for longer than the limit is worth nothing.</summary>
public sealed class TokenUse(TimeProvider clock)
{
    // The time is written again only once this much has passed, so that a player's reads stay reads.
    const long SecondsBetweenNotes = 24 * 60 * 60;

    /// <summary>Null for tokens that last until they are signed out.</summary>
    public TimeSpan? IdleLimit { get; set; }

    public long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Whether a token last used at <paramref name="used"/> still counts, noting the use when it does.</summary>
    internal bool Admit(Sql sql, string hash, long used)
    {
        long now = Now;
        if (IdleLimit is { } limit && now - used > (long)limit.TotalSeconds)
        {
            return false;
        }

        if (Math.Abs(now - used) >= SecondsBetweenNotes)
        {
            sql.Run("UPDATE token SET used = $2 WHERE hash = $1", hash, now);
        }

        return true;
    }
}
