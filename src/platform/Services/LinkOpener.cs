// Opens web addresses in the system's browser through the operating system's own opener. The
// address is handed over as one argument and never through a shell, so no text in it can run a
// command; only http and https addresses are opened.
using System.ComponentModel;
using System.Diagnostics;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;

namespace SunnyPark.Platform.Services;

/// <param name="start">Starts the opener's process; the system's own unless a test stands in for it.</param>
public sealed class LinkOpener(Log log, Func<ProcessStartInfo, Process?>? start = null) : ILinkOpener
{
    private readonly Func<ProcessStartInfo, Process?> startProcess = start ?? Process.Start;

    public event Action<string>? CouldNotOpen;

    public void Open(string address)
    {
        var info = StartInfoFor(address, CurrentOs());
        if (info is null)
        {
            log.Error($"links: not a web address, not opened: {address}");
            CouldNotOpen?.Invoke(address);
            return;
        }
        try
        {
            using var process = startProcess(info);
            log.Info("links: opened " + address);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"links: cannot open {address}: {e.Message}");
            CouldNotOpen?.Invoke(address);
        }
    }

    /// <summary>How the address is opened on a system; null for anything but an absolute http or https address.</summary>
    public static ProcessStartInfo? StartInfoFor(string address, OsFamily os)
    {
        if (!IsWebAddress(address)) return null;
        if (os == OsFamily.Windows)
        {
            // The shell's file association opens the default browser; no command interpreter is involved.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }
        var start = new ProcessStartInfo(os == OsFamily.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !address!.Any(char.IsControl);

    private static OsFamily CurrentOs() =>
        OperatingSystem.IsWindows() ? OsFamily.Windows
        : OperatingSystem.IsMacOS() ? OsFamily.MacOS
        : OsFamily.Linux;
}
