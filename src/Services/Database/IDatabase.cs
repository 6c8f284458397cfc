using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>
/// A tree of JSON values. One client's requests apply in the order of issue, each wholly or not at all.
/// A read answers null for a missing node, and objects list their children in key or query order; a push answers its new key.
/// </summary>
public interface IDatabase
{
    Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request);

    /// <summary>
    /// As the other, where a caller who is not signed in takes player ids that nobody holds yet only if <paramref name="mayTakeNewIds"/>,
    /// told how many, allows it; otherwise the request is <see cref="Fault.Throttled"/>.
    /// </summary>
    Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request, Func<int, bool> mayTakeNewIds) => Send(credentials, request);
}
