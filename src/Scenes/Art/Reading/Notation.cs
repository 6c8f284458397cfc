using System.Globalization;

namespace Ravodozevod.Scenes;

/// <summary>
/// One line of the art files: words, each followed by its numbers, as in <c>ball .8,.7,.8 skin at 0,1.2,0 mirror</c>.
/// The reader takes the words that it knows; one that is left over is an error.
/// </summary>
sealed class Notation
{
    readonly DataNode node;
    readonly List<(string Word, List<string> Values)> words = [];

    public Notation(DataNode node)
    {
        this.node = node;
        foreach (string token in node.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsValue(token) && words.Count > 0) words[^1].Values.Add(token);
            else words.Add((token, []));
        }
    }

    public ContentException Error(string problem) => node.Error(problem);

    /// <summary>Takes the next word, whatever it is.</summary>
    public (string Word, List<string> Values) Next(string expected)
    {
        var next = words.Count > 0 ? words[0] : throw Error($"expected {expected}");
        words.RemoveAt(0);
        return next;
    }

    /// <summary>Takes a word, giving its values; null when the line lacks it.</summary>
    public List<string>? Take(string word)
    {
        int index = words.FindIndex(entry => entry.Word == word);
        if (index < 0) return null;
        var values = words[index].Values;
        words.RemoveAt(index);
        return values;
    }

    public bool Flag(string word) => Take(word) is { } values && (values.Count == 0 ? true : throw Error($"\"{word}\" takes no numbers"));

    public string? One(string word) => Take(word) is { } values ? Only(word, values) : null;

    public string Only(string word, List<string> values) =>
        values is [var only] ? only : throw Error($"\"{word}\" takes one value, with no spaces after its commas");

    public float? Number(string word) => One(word) is { } text ? ToNumber(text) : null;

    public int? Count(string word, int least = 1) => Number(word) is { } value ? ToCount(value, least) : null;

    public float[]? Numbers(string word) =>
        Take(word) is { } values ? values.Count > 0 ? [.. values.Select(ToNumber)] : throw Error($"\"{word}\" needs numbers") : null;

    public Vector2? Pair(string word) => One(word) is { } text ? new Vector2(ToTuple(text, 2)) : null;

    public Vector3? Vector(string word) => One(word) is { } text ? ToVector(text) : null;

    /// <summary>A number, or <c>least~most</c>.</summary>
    public Spread? Range(string word) =>
        One(word)?.Split('~', 2) is { } ends ? new Spread(ToNumber(ends[0]), ToNumber(ends[^1])) : (Spread?)null;

    /// <summary>Takes the name of one of an enumeration's values, written in lower case.</summary>
    public T? Choice<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Cast<T?>().FirstOrDefault(value => Flag($"{value}".ToLowerInvariant()));

    /// <summary>Ends the reading of a line that may have one word left, its colour.</summary>
    public string? FinishWithColor()
    {
        string? color = words is [(_, []), ..] ? Next("a colour").Word : null;
        if (color is not null && words.Count > 0) throw Error($"unknown word: \"{color}\" or \"{words[0].Word}\"");
        Finish();
        return color;
    }

    public void Finish()
    {
        if (words.Count > 0) throw Error($"unknown word \"{words[0].Word}\"");
    }

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"expected a number, not \"{text}\"");

    public int ToCount(float value, int least = 1) =>
        value >= least && value <= byte.MaxValue && float.IsInteger(value)
            ? (int)value
            : throw Error($"expected a whole number from {least} to 255");

    public float[] ToTuple(string text, int count) =>
        text.Split(',') is var parts && parts.Length == count
            ? [.. parts.Select(ToNumber)]
            : throw Error($"expected {count} numbers, not \"{text}\"");

    /// <summary>x,y,z; or width,height for a shape as deep as it is wide; or one number for all.</summary>
    public Vector3 ToVector(string text) => text.Split(',').Select(ToNumber).ToArray() switch
    {
        [var all] => new(all),
        [var width, var height] => new(width, height, width),
        [var x, var y, var z] => new(x, y, z),
        _ => throw Error($"expected at most 3 numbers, not \"{text}\""),
    };

    // A colour such as 3F7BF2 begins like a number, but no number in these files has six digits in a row.
    static bool IsValue(string token) =>
        token[0] is (>= '0' and <= '9') or '.' or '-' && !(token.Length >= 6 && token.Take(6).All(char.IsAsciiHexDigit));
}
