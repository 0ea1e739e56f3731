/*
 * Hands an address to the desktop's xdg-open command once it parses as an absolute URI with an
 * accepted scheme; a refusal or a failed launch is logged and returned as false.
 */
using System.ComponentModel;
using System.Diagnostics;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>Opens web and mail addresses with xdg-open (the address is one argument, never a shell string).</summary>
internal sealed class XdgLinkOpener(ILog log) : ILinkOpener
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    public bool Open(string address)
    {
        // Uri reports its scheme in lower case, so an address typed with "HTTPS:" still matches,
        // while a "file:" one is refused.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            log.Warn($"Not opening \"{address}\": only web and mail addresses are opened.");
            return false;
        }

        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            // True means only that the process started: its exit code is not awaited, and
            // disposing the handle leaves it running.
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception e)
        {
            log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
