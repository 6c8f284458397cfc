using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>The order of keys and of values, and queries by it.</summary>
static class DbOrder
{
    /// <summary>Integer keys first and by value, then the others by character code.</summary>
    public static Comparer<string> Keys { get; } = Comparer<string>.Create((a, b) => (AsInteger(a), AsInteger(b)) switch
    {
        ({ } x, { } y) => x.CompareTo(y),
        (not null, null) => -1,
        (null, not null) => 1,
        _ => string.CompareOrdinal(a, b),
    });

    /// <summary>Missing values and objects first, then numbers, texts and truth values: the order of the index.</summary>
    static Comparer<JsonNode?> Values { get; } = Comparer<JsonNode?>.Create((a, b) =>
    {
        if (Rank(a) != Rank(b))
        {
            return Rank(a).CompareTo(Rank(b));
        }

        return a?.GetValueKind() == JsonValueKind.Number ? Nullable.Compare(a.Number(), b.Number()) : string.CompareOrdinal(a.Text(),
            b.Text());
    });

    /// <summary>The children that the query picks, in its order; null when there are none.</summary>
    public static JsonObject? Select(IEnumerable<KeyValuePair<string, JsonNode?>> children, DbQuery query)
    {
        JsonNode? ValueOf(KeyValuePair<string, JsonNode?> child) => query.OrderBy is null ? null : child.Value.Child(query.OrderBy);

        var picked = new JsonObject(children
            .Where(child => query.StartAt is null || Values.Compare(ValueOf(child), query.StartAt) >= 0)
            .Where(child => query.EndAt is null || Values.Compare(ValueOf(child), query.EndAt) <= 0)
            .OrderBy(ValueOf, Values)
            .ThenBy(child => child.Key, Keys)
            .TakeLast(query.LimitToLast ?? int.MaxValue));
        return picked.Count > 0 ? picked : null;
    }

    static int Rank(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => 1,
        JsonValueKind.String => 2,
        JsonValueKind.False or JsonValueKind.True => 3,
        _ => 0,
    };

    // "007" and "+7" are texts: two different keys must never compare as equal.
    static long? AsInteger(string key) =>
        key is "0" or [>= '1' and <= '9', ..] or ['-', >= '1' and <= '9', ..]
        && long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
