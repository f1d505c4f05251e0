using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloomreach.Desktop;

/// <summary>Hands web and mail addresses to the system's opener, as one argument and never through a command shell.</summary>
public static class UrlOpener
{
    public static void Open(string url, Logbook log)
    {
        if (Command(url) is not { } command)
        {
            log.Write(LogLevel.Warning, "Only web and mail addresses can be opened.");
            return;
        }

        try
        {
            if (Process.Start(command) is { } opener)
            {
                _ = ReportFailure(opener, log);
            }
        }
        catch (Win32Exception failure)
        {
            log.Write(LogLevel.Warning, $"No program could open the address: {Marshal.GetPInvokeErrorMessage(failure.NativeErrorCode)}");
        }
    }

    /// <summary>The command that opens an address, or null for anything that could name a file, a program or an option.</summary>
    public static ProcessStartInfo? Command(string url)
    {
        string[] schemes = ["https://", "http://", "mailto:"];
        if (!schemes.Any(scheme => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        // On Windows this asks the system for the address's handler; no command interpreter is involved.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(url) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
    }

    private static async Task ReportFailure(Process opener, Logbook log)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
            {
                log.Write(LogLevel.Warning, $"No program could open the address: the opener ended with code {opener.ExitCode}.");
            }
        }
    }
}
