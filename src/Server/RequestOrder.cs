using System.Globalization;
using Microsoft.Extensions.Caching.Memory;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>
/// Turns away a request that a later one of its client has overtaken. The client gave up waiting for it,
/// and it would put an old value over a newer one that has been acknowledged.
/// </summary>
sealed class RequestOrder
{
    const int MostClients = 200_000;
    static readonly MemoryCacheEntryOptions Kept = new() { Size = 1, AbsoluteExpirationRelativeToNow = TimeSpan.FromMinutes(10) };

    readonly MemoryCache latest = new(new MemoryCacheOptions { SizeLimit = MostClients });
    readonly Lock gate = new();

    /// <summary>Starts the call if it is in order. A request that names no client is in no order.</summary>
    public Task<Reply<T>> Admit<T>(string? clientId, string? numberText, Func<Task<Reply<T>>> call)
    {
        if (clientId is null)
            return call();
        if (!Guid.TryParse(clientId, out var client) || !long.TryParse(numberText, CultureInfo.InvariantCulture, out long number))
            return Task.FromResult<Reply<T>>(Fault.Invalid);

        // The call only joins the store's queue, and must do so before a later one can.
        lock (gate)
        {
            if (latest.TryGetValue(client, out long seen) && number <= seen)
                return Task.FromResult<Reply<T>>(Fault.Invalid);

            latest.Set(client, number, Kept);
            return call();
        }
    }
}
