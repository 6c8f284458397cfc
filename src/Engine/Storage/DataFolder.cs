using System.Runtime.Versioning;

namespace Ravodozevod.Engine;

/// <summary>
/// The folder that holds all that outlives the process. Only one process has it open at a time. On Unix it and everything that the
/// game makes in it are its user's alone, for it holds saves, sign-in tokens and the log.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";
    const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite, OwnFolder = OwnFile | UnixFileMode.UserExecute;

    readonly FileStream claim;

    /// <exception cref="DataFolderException">The folder cannot be written, or is already open.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            MakeFolder(Root);
            Open(PathOf($".probe-{Environment.ProcessId}"), FileMode.Create, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new DataFolderException($"The data folder {Root} cannot be written: {exception.Message}", exception);
        }
        try
        {
            claim = Open(PathOf(LockName), FileMode.OpenOrCreate, FileOptions.None, FileAccess.ReadWrite, FileShare.None);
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

    /// <summary>Makes the folder within this one, with those above it, as the user's alone.</summary>
    public void MakeFolder(string name)
    {
        string path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(PathOf(name)));
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnFolder);
        for (var folder = new DirectoryInfo(path); folder is not null && IsWithin(folder.FullName); folder = folder.Parent)
        {
            if (folder.UnixFileMode != OwnFolder)
                CloseToOthers(folder.FullName, OwnFolder);
        }
    }

    /// <summary>Replaces the file in one move: whenever the process stops, the file is whole, old or new.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name), temporary = path + ".tmp";
        MakeFolder(Path.GetDirectoryName(path)!);
        using (var file = Open(temporary, FileMode.Create))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: Durable);
        }
        File.Move(temporary, path, overwrite: true);
        if (Durable) FolderSync.Flush(Path.GetDirectoryName(path)!);
    }

    /// <summary>Adds the text at the file's end, making the file if it is missing.</summary>
    public void Append(string name, string text)
    {
        using var file = new StreamWriter(Open(PathOf(name), FileMode.Append));
        file.Write(text);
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

    bool IsWithin(string path) => path == Root || path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>Opens the file as the user's alone, also one that an earlier version made open to others.</summary>
    static FileStream Open(
        string path, FileMode mode, FileOptions options = FileOptions.None, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var how = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, how);
        how.UnixCreateMode = OwnFile;
        var file = new FileStream(path, how);
        if (File.GetUnixFileMode(file.SafeFileHandle) != OwnFile)
            CloseToOthers(path, OwnFile);
        return file;
    }

    // Only the owner may change the rights. What belongs to another user who lets this one write is used all the same.
    [UnsupportedOSPlatform("windows")]
    static void CloseToOthers(string path, UnixFileMode mode)
    {
        try
        {
            File.SetUnixFileMode(path, mode);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
        }
    }
}
