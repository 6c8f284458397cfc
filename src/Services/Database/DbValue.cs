using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>Reads database values leniently: what is missing or unreadable gives null.</summary>
public static class DbValue
{
    const string PlaceholderKey = "$server";
    const string PlaceholderValue = "time";

    /// <summary>A value that the database replaces by its own clock, in milliseconds since 1970.</summary>
    public static JsonObject ServerTime => new() { [PlaceholderKey] = PlaceholderValue };

    public static bool IsServerTime(JsonNode? node) =>
        node is JsonObject { Count: 1 } map && map[PlaceholderKey].Text() == PlaceholderValue;

    public static JsonNode? Child(this JsonNode? node, string key) => (node as JsonObject)?[key];

    public static IEnumerable<KeyValuePair<string, JsonNode?>> Children(this JsonNode? node) => node as JsonObject ?? [];

    /// <summary>A text as it stands, or a number or truth value as JSON spells it.</summary>
    public static string? Text(this JsonNode? node) => node switch
    {
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        JsonValue value => value.ToJsonString(),
        _ => null,
    };

    /// <summary>A whole number, stored as such or as decimal text.</summary>
    public static int? Int(this JsonNode? node) => int.TryParse(node.Text(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public static double? Number(this JsonNode? node) =>
        double.TryParse(node.Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;
}
