/*
 * Splits one line of a show into words and hands them out with checks. The constructor takes the
 * time and the verb; the caller then takes arguments from the front, in written order, and flags
 * and options by name. Each word taken leaves the list, so RefuseLeftovers, called last, finds
 * what nobody asked for.
 */
using System.Globalization;

namespace Ravodozevod.Scenes;

/// <summary>One line of a show: "START[-END] VERB ARGUMENT... FLAG... NAME=VALUE...". Words are taken as they are asked for.</summary>
sealed class ShowLine
{
    readonly DataNode node;
    readonly List<string> words;

    public ShowLine(DataNode node)
    {
        this.node = node;
        words = [.. node.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // "0.4-0.5" gives Start 0.4 and End 0.5, and "0.4" leaves End null. A leading minus makes
        // the first part empty, which ToNumber refuses, so a negative start cannot get in.
        string[] times = Word("a time").Split('-', 2);
        (Start, End) = (ToNumber(times[0]), times.Length > 1 ? ToNumber(times[1]) : null);
        if (End < Start) throw Error("the entry ends before it starts");
        Verb = Word("a verb");
    }

    public float Start { get; }
    public float? End { get; }
    public string Verb { get; }

    public string Word(string what) => Take(0) ?? throw Error($"expected {what}");

    public float Number(string what) => ToNumber(Word(what));

    public int Int(string what) =>
        Number(what) is var value && float.IsInteger(value) ? (int)value : throw Error($"{what} is a whole number");

    public bool Switch() => Word("on or off") switch { "on" => true, "off" => false, _ => throw Error("expected on or off") };

    /// <summary>
    /// Removes the first match only; a flag given twice leaves its second copy for RefuseLeftovers.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    /// <summary>
    /// Without a match FindIndex gives -1, which Take turns into null. "blend=0.2" gives "0.2";
    /// "blend=" gives an empty text, which ToNumber refuses.
    /// </summary>
    public string? Option(string name) =>
        Take(words.FindIndex(word => word.StartsWith(name + '=', StringComparison.Ordinal)))?[(name.Length + 1)..];

    public float Option(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>Three numbers with commas between them; zero when absent.</summary>
    public Vector3 Point(string name) => Option(name)?.Split(',') switch
    {
        null => Vector3.Zero,
        [var x, var y, var z] => new(ToNumber(x), ToNumber(y), ToNumber(z)),
        _ => throw Error($"expected {name}=x,y,z"),
    };

    public void RefuseLeftovers()
    {
        if (words.Count > 0) throw Error($"\"{Verb}\" does not know \"{words[0]}\"");
    }

    public ContentException Error(string problem) => node.Error(problem);

    string? Take(int index)
    {
        if (index < 0 || index >= words.Count) return null;
        string word = words[index];
        words.RemoveAt(index);
        return word;
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on every machine. NaN and infinity
    /// can parse as floats, so they are ruled out separately; a NaN would slip through the time
    /// comparisons.
    /// </summary>
    float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"expected a number, not \"{text}\"");
}
