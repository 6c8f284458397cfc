using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>
/// A tree of JSON values. One client's requests apply in the order of issue, each wholly or not at all.
/// A read answers null for a missing node, and objects list their children in key or query order; a push answers its new key.
/// </summary>
public interface IDatabase
{
    Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request);
}
