namespace Ravodozevod.Engine;

/// <summary>
/// A world's log. Warnings and errors go to a file in the data folder; debug lines only to whoever listens. A line that repeats
/// the one before is written once, and counted when another line comes or the world ends.
/// </summary>
public sealed class Journal(DataFolder? folder) : IDisposable
{
    public const string FileName = "log.txt";

    // A fault in a step repeats sixty times a second, and must not fill the disk or the memory.
    const int MostEntries = 200;

    readonly List<string> errors = [];

    // Services report from their own threads.
    readonly Lock gate = new();
    string? lastLine;
    int written, repeats;

    public event Action<string>? Logged;

    /// <summary>The errors so far, oldest first. Tests and the play driver fail on any.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Debug(string message) => Logged?.Invoke(message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message)
    {
        if (errors.Count < MostEntries) errors.Add(message);
        Write("error", message);
    }

    /// <summary>Runs the action, turning an exception into a logged error.</summary>
    public void Guard(string where, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"{where}: {exception}");
        }
    }

    /// <summary>Writes the count of a line that was still repeating.</summary>
    public void Dispose()
    {
        lock (gate) WriteRepeats();
    }

    void Write(string level, string message)
    {
        string line = $"{level}: {message}";
        Logged?.Invoke(line);
        lock (gate)
        {
            if (line == lastLine)
            {
                repeats++;
                return;
            }
            WriteRepeats();
            lastLine = line;
            Append($"{DateTime.UtcNow:u} {line}");
        }
    }

    void WriteRepeats()
    {
        if (repeats == 0) return;
        Append($"{DateTime.UtcNow:u} the line before came {repeats} more time{(repeats == 1 ? "" : "s")}");
        repeats = 0;
    }

    void Append(string text)
    {
        if (folder == null || ++written > MostEntries) return;
        try
        {
            folder.Append(FileName, text + Environment.NewLine);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // There is nowhere left to report a log that cannot be written.
        }
    }
}
