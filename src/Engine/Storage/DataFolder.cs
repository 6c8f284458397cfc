namespace Ravodozevod.Engine;

/// <summary>The folder that holds all that outlives the process. Only one process has it open at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    readonly FileStream claim;

    /// <exception cref="DataFolderException">The folder cannot be written, or is already open.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new DataFolderException($"The data folder {Root} cannot be written: {exception.Message}", exception);
        }
        try
        {
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new DataFolderException($"The data folder {Root} is in use by another copy of the game.", exception);
        }
    }

    public string Root { get; }

    /// <summary>Whether a write waits for the disk. Only a throw-away folder should go without.</summary>
    public bool Durable { get; init; } = true;

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Replaces the file in one move: whenever the process stops, the file is whole, old or new.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name), temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: Durable);
        }
        File.Move(temporary, path, overwrite: true);
        if (Durable) FolderSync.Flush(Path.GetDirectoryName(path)!);
    }

    /// <summary>Moves a file that cannot be read out of the way, under a name not yet taken, and gives that path.</summary>
    public string SetAside(string name)
    {
        string aside =
            Enumerable.Range(1, int.MaxValue - 1).Select(n => PathOf($"{name}.unreadable-{n}")).First(path => !Path.Exists(path));
        File.Move(PathOf(name), aside);
        return aside;
    }

    public void Dispose() => claim.Dispose();
}
