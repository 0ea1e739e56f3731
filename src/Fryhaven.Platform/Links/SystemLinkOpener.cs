using System.Diagnostics;
using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Links;

/// <summary>
/// Opens web and mail addresses with the desktop's opener (xdg-open, open or the shell). Only absolute
/// http, https and mailto addresses are opened; the address is passed as one argument, never through a shell.
/// </summary>
public sealed class SystemLinkOpener(ILog log, Func<ProcessStartInfo, bool>? start = null) : ILinkOpener
{
    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public static bool IsOpenable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && AllowedSchemes.Contains(uri.Scheme) && !address.Any(char.IsControl);

    public bool Open(string address)
    {
        if (!IsOpenable(address))
        {
            log.Warn("Refused to open an address that is not a web or mail address.");
            return false;
        }

        var info = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false, ArgumentList = { address } };
        try
        {
            return start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"Could not open a link: {e.Message}");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
