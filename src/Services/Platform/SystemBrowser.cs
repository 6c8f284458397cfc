using System.ComponentModel;
using System.Diagnostics;

namespace Ravodozevod.Services;

/// <summary>Opens pages in the user's own browser.</summary>
public sealed class SystemBrowser(Action<Exception> report) : IBrowser
{
    public void Open(string address)
    {
        // The shell would as readily start a program, so only web addresses reach it.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            report(error);
        }
    }
}
