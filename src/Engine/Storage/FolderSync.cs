using System.Runtime.InteropServices;

namespace Ravodozevod.Engine;

/// <summary>
/// A rename is kept by the folder, not by the file: until the folder reaches the disk, a power cut can bring the old file back.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>Waits until the folder's entries are on the disk. A system that cannot sync a folder keeps its renames itself.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
