namespace Ravodozevod.Services;

/// <summary>Files that hold players' data or secrets, readable and writable by the user who runs the process alone.</summary>
public static class OwnerOnly
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the file if it is missing, and takes every other right from it and from those of its side files that exist.</summary>
    public static void Restrict(string file, IEnumerable<string> sideSuffixes)
    {
        if (OperatingSystem.IsWindows())
            return;
        new FileStream(file, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = Mode })
            .Dispose();
        foreach (var path in sideSuffixes.Select(suffix => file + suffix).Prepend(file).Where(File.Exists))
        {
            if (File.GetUnixFileMode(path) != Mode)
                File.SetUnixFileMode(path, Mode);
        }
    }
}
