using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>
/// Hands what has been drawn so far to the driver without waiting for it, so that a software rasteriser's threads work on it
/// while this one goes on. Raylib does not pass this entry on; where the library cannot be found, drawing only starts later.
/// </summary>
static unsafe class GlFlush
{
    static readonly delegate* unmanaged<void> flush = Find();

    public static void Now()
    {
        if (flush != null) flush();
    }

    static delegate* unmanaged<void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (string library in libraries)
        {
            if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, "glFlush", out nint entry))
                return (delegate* unmanaged<void>)entry;
        }

        return null;
    }
}
