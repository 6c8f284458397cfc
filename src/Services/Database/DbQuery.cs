using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>
/// Picks and orders the children of a node: by the value of their child <see cref="OrderBy"/>, or else by key.
/// Both bounds are inclusive, and comparison is typed: 1899 is not "1899".
/// </summary>
public sealed record DbQuery(string? OrderBy = null, JsonValue? StartAt = null, JsonValue? EndAt = null, int? LimitToLast = null,
    bool KeysOnly = false)
{
    /// <summary>Every child, with true in place of its value.</summary>
    public static DbQuery Keys { get; } = new(KeysOnly: true);

    public static DbQuery EqualTo(string child, string text) => new(child, JsonValue.Create(text), JsonValue.Create(text));

    public static DbQuery EqualTo(string child, long number) => Between(child, number, number);

    public static DbQuery Between(string child, long first, long last) => new(child, JsonValue.Create(first), JsonValue.Create(last));

    public static DbQuery Highest(string child, int count) => new(child, LimitToLast: count);

    public static DbQuery Last(int count) => new(LimitToLast: count);
}
