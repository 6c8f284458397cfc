using Microsoft.Extensions.Caching.Memory;

namespace Ravodozevod.Server;

/// <summary>
/// After a few wrong attempts under one key, the key is closed for a second, and for twice as long after each further one.
/// An attempt counts as wrong until it proves right, so that guesses sent all at once gain nothing.
/// </summary>
sealed class Closings(int freeAttempts)
{
    const int LongestWaitSeconds = 60, MostKeys = 100_000;
    static readonly MemoryCacheEntryOptions Kept = new() { Size = 1, SlidingExpiration = TimeSpan.FromHours(1) };

    // When it is full, a new key goes uncounted rather than pushing out one that is closed.
    readonly MemoryCache attempts = new(new MemoryCacheOptions { SizeLimit = MostKeys });
    readonly Lock gate = new();

    public bool TryBegin(string key, DateTimeOffset now)
    {
        lock (gate)
        {
            var (count, closedUntil) = attempts.Get<(int, DateTimeOffset)>(key);
            if (now < closedUntil)
                return false;

            count++;
            double wait = count < freeAttempts ? 0 : Math.Min(Math.Pow(2, count - freeAttempts), LongestWaitSeconds);
            attempts.Set(key, (count, now.AddSeconds(wait)), Kept);
            return true;
        }
    }

    /// <summary>Opens the key and forgets its wrong attempts.</summary>
    public void Reset(string key)
    {
        lock (gate)
            attempts.Remove(key);
    }

    /// <summary>Takes back one attempt, which proved right.</summary>
    public void Forgive(string key)
    {
        lock (gate)
        {
            if (attempts.Get<(int, DateTimeOffset)>(key) is var (count, closedUntil) && count > 1)
                attempts.Set(key, (count - 1, closedUntil), Kept);
            else
                attempts.Remove(key);
        }
    }
}
