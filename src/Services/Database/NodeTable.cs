using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Services;

/// <summary>
/// The tree as one row for each leaf, keyed by its path. A subtree is a range of rows, and the leaves that the
/// common queries order by carry the name of their index.
/// </summary>
readonly struct NodeTable(Sql sql, TimeProvider clock)
{
    // '0' is the character after '/', so this matches whole segments only.
    const string Subtree = "(path = $1 OR (path > $1 || '/' AND path < $1 || '0'))";

    /// <summary>The node, or null when it is missing.</summary>
    public JsonNode? Get(string[] path) => Get(Join(path));

    public JsonObject? Query(string[] path, DbQuery query) =>
        DbOrder.Select(query.KeysOnly ? Keys(Join(path)) : FromIndex(path, query) ?? Detached(Get(path)), query);

    public void Set(string[] path, JsonNode? value)
    {
        MakeBranch(path.AsSpan(..^1));
        Replace(Join(path), value);
    }

    public void Update(string[] path, JsonObject children)
    {
        MakeBranch(path);
        var parent = Join(path);

        // Under a branch that is not there yet, as at a player's first write, every child is new and clears nothing.
        var isNew = !sql.First("SELECT 1 FROM node WHERE path > $1 || '/' AND path < $1 || '0' LIMIT 1", _ => true, parent);
        foreach (var (key, value) in children)
        {
            if (isNew)
            {
                Insert($"{parent}/{key}", value);
            }
            else
            {
                Replace($"{parent}/{key}", value);
            }
        }
    }

    public void Remove(string[] path) => Replace(Join(path), null);

    /// <summary>Adds a child and gives its key. Keys follow the clock, and go on rising when it stands still or is set back.</summary>
    public string Push(string[] path, JsonObject children)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds() * 1000;
        var key = $"k{sql.First("UPDATE push_key SET last = max(last + 1, $1) RETURNING last", row => row.GetInt64(0), now):x15}";
        MakeBranch(path);
        // Keys can be foreseen. Whatever waits under this one must not make the insert fail, and a shared commit with it.
        Replace($"{Join(path)}/{key}", children);
        return key;
    }

    static string Join(ReadOnlySpan<string> path) => string.Join('/', path);

    static string? IndexOf(ReadOnlySpan<string> leaf) =>
        leaf is [Summaries, _, PlayDay] or [UserNames, _, Name] or [Scores, _, ChapterCount] ? leaf[0] : null;

    JsonNode? Get(string path)
    {
        var leaves =
            sql.All($"SELECT path, value FROM node WHERE {Subtree}", row => (Path: row.GetString(0), Value: row.GetValue(1)), path);
        if (leaves.Count == 0 || leaves[0].Path == path)
        {
            return leaves.Count == 0 ? null : ToJson(leaves[0].Value);
        }

        return Assemble(leaves.Select(leaf => (leaf.Path[(path.Length + 1)..].Split('/'), leaf.Value)), 0);
    }

    static JsonObject Assemble(IEnumerable<(string[] Keys, object Value)> leaves, int depth) => new(leaves
        .GroupBy(leaf => leaf.Keys[depth])
        .OrderBy(child => child.Key, DbOrder.Keys)
        .Select(child => KeyValuePair.Create<string, JsonNode?>(
            child.Key,
            child.First().Keys.Length == depth + 1 ? ToJson(child.First().Value) : Assemble(child, depth + 1))));

    static List<KeyValuePair<string, JsonNode?>> Detached(JsonNode? parent)
    {
        var children = parent.Children().ToList();
        (parent as JsonObject)?.Clear();
        return children;
    }

    /// <summary>Leaps from child to child, however much lies under each.</summary>
    List<KeyValuePair<string, JsonNode?>> Keys(string parent)
    {
        const string Next = "SELECT path FROM node WHERE path > $1 AND path < $2 || '0' ORDER BY path LIMIT 1";
        const string LastUnder = "SELECT path FROM node WHERE path < $1 || '0' ORDER BY path DESC LIMIT 1";
        var keys = new List<KeyValuePair<string, JsonNode?>>();
        for (var after = $"{parent}/"; sql.First(Next, row => row.GetString(0), after, parent) is { } leaf;)
        {
            var below = leaf[(parent.Length + 1)..].Split('/');
            keys.Add(new(below[0], true));
            after = below.Length == 1 ? leaf : sql.First(LastUnder, row => row.GetString(0), $"{parent}/{below[0]}")!;
        }

        return keys;
    }

    /// <summary>The children that the query can pick, or null when no index can tell.</summary>
    List<KeyValuePair<string, JsonNode?>>? FromIndex(string[] path, DbQuery query)
    {
        if (path is not [var root] || query.OrderBy is null || IndexOf([root, "", query.OrderBy]) is not { } index)
        {
            return null;
        }

        List<string> leaves;
        if (query is { StartAt: { } first, EndAt: { } last })
        {
            const string Range = "SELECT path FROM node WHERE ordering = $1 AND value BETWEEN $2 AND $3";
            leaves = sql.All(Range, row => row.GetString(0), index, ToColumn(first), ToColumn(last));
        }
        else if (query is { StartAt: null, EndAt: null, LimitToLast: { } limit })
        {
            const string Top = "SELECT path FROM node WHERE ordering = $1 ORDER BY value DESC, path DESC LIMIT $2";
            leaves = sql.All(Top, row => row.GetString(0), index, limit);
            if (leaves.Count < limit)
            {
                // There is room for children that lack the value, and the index does not know them.
                return null;
            }
        }
        else
        {
            return null;
        }

        var children = new List<KeyValuePair<string, JsonNode?>>(leaves.Count);
        foreach (var key in leaves.Select(leaf => leaf.Split('/')[1]))
        {
            children.Add(new(key, Get([root, key])));
        }

        return children;
    }

    /// <summary>Clears any leaf that lies on the way to the node, or at it.</summary>
    void MakeBranch(ReadOnlySpan<string> path)
    {
        for (var length = 1; length <= path.Length; length++)
        {
            sql.Run("DELETE FROM node WHERE path = $1", Join(path[..length]));
        }
    }

    void Replace(string path, JsonNode? value)
    {
        // Most writes put a new value into an old leaf, under which there is nothing to clear.
        if (value is JsonValue leaf && sql.Run("UPDATE node SET value = $2 WHERE path = $1", path, ToColumn(leaf)) > 0)
        {
            return;
        }

        sql.Run("DELETE FROM node WHERE path = $1", path);
        sql.Run("DELETE FROM node WHERE path > $1 || '/' AND path < $1 || '0'", path);
        Insert(path, value);
    }

    void Insert(string path, JsonNode? value)
    {
        if (DbValue.IsServerTime(value))
        {
            value = clock.GetUtcNow().ToUnixTimeMilliseconds();
        }

        if (value is JsonValue leaf)
        {
            sql.Run("INSERT INTO node (path, value, ordering) VALUES ($1, $2, $3)", path, ToColumn(leaf), IndexOf(path.Split('/')));
        }

        foreach (var (key, child) in value.Children())
        {
            Insert($"{path}/{key}", child);
        }
    }

    // SQLite has no truth values; a one-byte blob keeps them apart from the numbers.
    static object ToColumn(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.Number when long.TryParse(value.Text(), CultureInfo.InvariantCulture, out var whole) => whole,
        JsonValueKind.Number => value.Number()!,
        var truth => new[] { truth == JsonValueKind.True ? (byte)1 : (byte)0 },
    };

    static JsonNode ToJson(object column) => column switch
    {
        long whole => JsonValue.Create(whole),
        double real => JsonValue.Create(real),
        byte[] truth => JsonValue.Create(truth is [1]),
        _ => JsonValue.Create((string)column),
    };
}
