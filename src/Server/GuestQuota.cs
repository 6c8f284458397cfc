using System.Net;
using System.Text;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>
/// What callers who are not signed in may add from one address: new players, and bytes of log. A guest makes its player once,
/// and logs an action at most twice a second, so hundreds of guests behind one address stay well within both.
/// </summary>
sealed class GuestQuota(TimeProvider clock)
{
    public const int NewIdsAtOnce = 500, NewIdsPerMinute = 60;
    public const int LogBytesAtOnce = 256 * 1024, LogBytesPerSecond = 32 * 1024;

    const double SecondsPerMinute = 60;

    readonly Allowance newIds = new(NewIdsAtOnce, NewIdsPerMinute / SecondsPerMinute), logBytes = new(LogBytesAtOnce, LogBytesPerSecond);

    public bool MayTakeNewIds(IPAddress? address, int count) => newIds.TrySpend(AddressKey.Of(address), count, clock.GetUtcNow());

    /// <summary>Whether the request is no log entry, or one that the address may still add.</summary>
    public bool MayLog(IPAddress? address, DbRequest request) =>
        request is not { Operation: DbOperation.Push, Path: [OnlineDbLayout.Logs, ..] }
        || logBytes.TrySpend(AddressKey.Of(address), Encoding.UTF8.GetByteCount(request.Value?.ToJsonString() ?? ""), clock.GetUtcNow());
}
