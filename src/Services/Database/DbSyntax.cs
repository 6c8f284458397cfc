/*
 * Checks the form of a request by walking its path, query and value recursively. IsValue and
 * AreChildren call each other, carrying the depth in the tree so that path and value together stay
 * within MaxDepth.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>What a request must look like before anyone asks whether it is allowed.</summary>
static class DbSyntax
{
    const int MaxDepth = 16;
    const int MaxKeyLength = 128;

    /// <summary>
    /// Only a Get may carry a query. A push counts one level more, for the key it will add.
    /// </summary>
    public static bool IsWellFormed(DbRequest request) =>
        request.Path is { Length: > 0 and <= MaxDepth } path && path.All(IsKey) && request switch
        {
            { Operation: DbOperation.Get, Value: null } => request.Query is null || IsQuery(request.Query),
            { Query: not null } => false,
            { Operation: DbOperation.Set } => IsValue(request.Value, path.Length),
            { Operation: DbOperation.Update, Value: JsonObject children } => AreChildren(children, path.Length),
            { Operation: DbOperation.Push, Value: JsonObject children } => AreChildren(children, path.Length + 1),
            { Operation: DbOperation.Remove, Value: null } => true,
            _ => false,
        };

    /// <summary>
    /// Paths are joined with slashes elsewhere, so a slash inside a key would blur two paths.
    /// </summary>
    public static bool IsKey(string? key) => key is { Length: > 0 and <= MaxKeyLength } && !key.Any(c => c == '/' || char.IsControl(c));

    /// <summary>
    /// A keys-only query must equal DbQuery.Keys, so it takes no order, bounds or limit.
    /// </summary>
    static bool IsQuery(DbQuery query) =>
        query.LimitToLast is null or > 0
        && (!query.KeysOnly || query == DbQuery.Keys)
        && (query.OrderBy is null ? query is { StartAt: null, EndAt: null } : IsKey(query.OrderBy))
        && IsValue(query.StartAt, 0)
        && IsValue(query.EndAt, 0);

    /// <summary>
    /// Under a path of 15 keys an update may set plain values, at depth 16, but no objects; under
    /// 16 keys it is refused.
    /// </summary>
    static bool AreChildren(JsonObject children, int depth) =>
        depth < MaxDepth && children.All(child => IsKey(child.Key) && IsValue(child.Value, depth + 1));

    /// <summary>
    /// Arrays are refused, and so are numbers beyond a finite double, such as 1e999.
    /// </summary>
    static bool IsValue(JsonNode? value, int depth) => value switch
    {
        null => true,
        JsonObject children => AreChildren(children, depth),
        JsonValue => value.GetValueKind() != JsonValueKind.Number || value.Number() is not null,
        _ => false,
    };
}
