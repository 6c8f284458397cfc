using Microsoft.Extensions.Caching.Memory;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>
/// After a few wrong passwords a name is closed for a second, and for twice as long after each further one.
/// Tokens go on working, so guessing at a name never throws its owner out of the game.
/// </summary>
sealed class SignInThrottle(IAccounts accounts, TimeProvider clock)
{
    const int FreeAttempts = 5, LongestWaitSeconds = 60;
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    readonly MemoryCache attempts = new(new MemoryCacheOptions());
    readonly Lock gate = new();

    public async Task<Reply<string>> SignIn(string name, string password)
    {
        if (!Account.IsName(name) || !Account.IsPassword(password))
            return Fault.Unauthorized;
        if (!TryBegin(name))
            return Fault.Throttled;

        var reply = await accounts.SignIn(name, password);
        if (reply.Ok)
            attempts.Remove(name);
        return reply;
    }

    // An attempt counts as wrong until it proves right, so that guesses sent all at once gain nothing.
    bool TryBegin(string name)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            var (count, closedUntil) = attempts.Get<(int, DateTimeOffset)>(name);
            if (now < closedUntil)
                return false;

            count++;
            double wait = count < FreeAttempts ? 0 : Math.Min(Math.Pow(2, count - FreeAttempts), LongestWaitSeconds);
            attempts.Set(name, (count, now.AddSeconds(wait)), Memory);
            return true;
        }
    }
}
