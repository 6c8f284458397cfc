using System.Text.Json;

namespace Ravodozevod.Playtest;

/// <summary>What a verb measured, and what it found wrong.</summary>
public sealed class Report
{
    readonly OrderedDictionary<string, object> figures = [];
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public void Set(string key, object value) => figures[key] = value is float or double ? Math.Round(Convert.ToDouble(value), 3) : value;

    public void Problem(string text)
    {
        if (!problems.Contains(text)) problems.Add(text);
    }

    /// <summary>A broken rule in a content file, whose path is given from the content folder.</summary>
    public void Problem(string file, int line, string text) => Problem(new ContentException(file, line, text).Message);

    /// <summary>Notes a failure of the action as a problem and carries on, so that one run shows them all.</summary>
    public void Try(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Problem(exception is ContentException or UnsetReferenceException
                ? exception.Message
                : $"{what}: {(exception is PlaytestFailure ? exception.Message : exception)}");
        }
    }

    public string ToJson() => JsonSerializer.Serialize(new OrderedDictionary<string, object>(figures) { ["problems"] = problems.Count });
}
