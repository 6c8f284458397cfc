using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Services;

/// <summary>
/// The records that players write, field by field, with the type and the size that the game gives each. What no game writes
/// is refused, so that nobody can fill the disk through a record that every operator and player reads.
/// </summary>
static class RecordFields
{
    /// <summary>An id, a version or a device name: the game's have a few tens of characters.</summary>
    public const int LongestShortText = 64;

    /// <summary>The detail of a logged action: the longest, a box of 30 draws, has about 200 characters.</summary>
    public const int LongestLogDetail = 512;

    // A 64-bit number in decimal, with its sign.
    const int LongestNumberText = 20;
    const int ReportedSlots = 12;

    static readonly IEnumerable<int> EquipmentTypes = Enumerable.Range(0, 7), RelicTypes = Enumerable.Range(10, 5);

    static readonly Func<JsonNode?, bool> ShortText = Text(LongestShortText), Int = Number<int>(int.TryParse),
        Whole = Number<long>(long.TryParse);

    static readonly Func<JsonNode?, bool> DecimalText = node =>
        IsText(node, LongestNumberText, out var text) && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    static readonly Dictionary<string, Func<JsonNode?, bool>> Summary = new()
    {
        ["idnum"] = ShortText,
        ["version"] = ShortText,
        [PlayDay] = Int,
        ["progress"] = DecimalText,
        ["gem"] = Whole,
        ["money"] = Whole,
        ["managem"] = Whole,
        ["mana"] = Whole,
        ["magickey_silver"] = Whole,
        ["maxmap"] = Int,
        ["retention"] = Int,
        ["graphic"] = DecimalText,
        ["devicetype"] = ShortText,
        ["uid"] = ShortText,
        [Name] = Text(LongestUserName),
    };

    static readonly HashSet<string> ItemTypes = [.. EquipmentTypes.Concat(RelicTypes).Select(type => $"{type}")];

    // Counts in the thousands format, and each slot as "Grade: g, Lv: l, Count: c".
    static readonly Dictionary<string, Func<JsonNode?, bool>> ItemReport = new(
        Enumerable.Range(0, ReportedSlots).Select(slot => KeyValuePair.Create($"{slot}", ShortText)))
    {
        ["Gem"] = ShortText,
        ["Coin"] = ShortText,
    };

    static readonly Dictionary<string, Func<JsonNode?, bool>> Score = new()
    {
        [ScoreName] = IsUserName,
        [ChapterCount] = Int,
        [ScoreTime] = Int,
        [ScoreIdNum] = Int,
    };

    static readonly Dictionary<string, Func<JsonNode?, bool>> LogEntry = new()
    {
        ["logtime"] = Int,
        ["action"] = ShortText,
        ["text_etclog"] = Text(LongestLogDetail),
    };

    /// <summary>The children of a summary that its player writes; the others are the operators'.</summary>
    public static IReadOnlySet<string> SummaryFields { get; } = Summary.Keys.ToHashSet();

    public static bool IsSummary(JsonNode? children) => Fit(children, Summary);

    public static bool IsItemReport(string itemType, JsonNode? children) => ItemTypes.Contains(itemType) && Fit(children, ItemReport);

    public static bool IsScore(JsonNode? children) => Fit(children, Score);

    public static bool IsLogEntry(JsonNode? children) => Fit(children, LogEntry);

    /// <summary>A day's marker holds nothing but the ids of those who played.</summary>
    public static bool IsPlayMarker(JsonNode? children) => children.Children().All(child => IsText(child.Value, 0, out _));

    static bool Fit(JsonNode? children, Dictionary<string, Func<JsonNode?, bool>> fields) =>
        children.Children().All(child => fields.TryGetValue(child.Key, out var fits) && fits(child.Value));

    static Func<JsonNode?, bool> Text(int longest) => node => IsText(node, longest, out _);

    static bool IsText(JsonNode? node, int longest, out string? text)
    {
        text = node is JsonValue leaf && leaf.GetValueKind() == JsonValueKind.String ? leaf.GetValue<string>() : null;
        return text is not null && text.Length <= longest;
    }

    delegate bool Parse<T>(string? text, NumberStyles style, IFormatProvider provider, out T number);

    static Func<JsonNode?, bool> Number<T>(Parse<T> parse) => node =>
        node is JsonValue leaf && leaf.GetValueKind() == JsonValueKind.Number
        && parse(leaf.Text(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
