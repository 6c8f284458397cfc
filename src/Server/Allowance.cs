using Microsoft.Extensions.Caching.Memory;

namespace Ravodozevod.Server;

/// <summary>
/// A budget under each key that refills at a steady rate up to its ceiling. A crowd behind one address spends it a little at a
/// time, as play does, while a flood from there runs dry within moments.
/// </summary>
sealed class Allowance
{
    const int MostKeys = 100_000;

    readonly double most, perSecond;
    readonly MemoryCacheEntryOptions kept;

    // When it is full, a new key goes uncounted rather than pushing out one that is spent.
    readonly MemoryCache budgets = new(new MemoryCacheOptions { SizeLimit = MostKeys });
    readonly Lock gate = new();

    public Allowance(double most, double perSecond)
    {
        (this.most, this.perSecond) = (most, perSecond);

        // A budget that has had the time to fill up again is as good as a new one.
        kept = new() { Size = 1, SlidingExpiration = TimeSpan.FromSeconds(most / perSecond) };
    }

    /// <summary>Takes the amount from the key's budget, or nothing when the budget holds less.</summary>
    public bool TrySpend(string key, double amount, DateTimeOffset now)
    {
        lock (gate)
        {
            double left = budgets.TryGetValue(key, out Budget budget)
                ? Math.Min(most, budget.Left + Math.Max(0, (now - budget.At).TotalSeconds) * perSecond)
                : most;
            if (left < amount)
                return false;

            budgets.Set(key, new Budget(left - amount, now), kept);
            return true;
        }
    }

    readonly record struct Budget(double Left, DateTimeOffset At);
}
