using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>Opening a window with no display takes the process down, so the display is tried first.</summary>
public static partial class DisplayProbe
{
    const string X11 = "libX11.so.6";

    /// <exception cref="NoDisplayException">There is none.</exception>
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanReachX()) throw new NoDisplayException();
    }

    static bool CanReachX()
    {
        // The connection stays open: a server whose last client leaves resets itself, and would turn the window away.
        return NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(0) != 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
