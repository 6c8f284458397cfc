namespace Ravodozevod.Engine;

/// <summary>A world's log. Warnings and errors go to a file in the data folder; debug lines only to whoever listens.</summary>
public sealed class Journal(DataFolder? folder)
{
    public const string FileName = "log.txt";

    // A fault in a step repeats sixty times a second, and must not fill the disk or the memory.
    const int MostEntries = 200;

    readonly List<string> errors = [];
    int written;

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

    void Write(string level, string message)
    {
        Logged?.Invoke($"{level}: {message}");
        if (folder == null || ++written > MostEntries) return;
        try
        {
            File.AppendAllText(folder.PathOf(FileName), $"{DateTime.UtcNow:u} {level}: {message}{Environment.NewLine}");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // There is nowhere left to report a log that cannot be written.
        }
    }
}
