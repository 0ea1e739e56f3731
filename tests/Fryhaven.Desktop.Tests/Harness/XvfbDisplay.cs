using System.Diagnostics;
using System.Globalization;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>
/// A private X display for one test class: Xvfb with a 1600x1000 screen and no window manager. Xvfb picks a
/// free display number itself and reports it once it accepts connections (-displayfd), so classes running at
/// the same time never collide. Started on first use.
/// </summary>
public sealed class XvfbDisplay : IDisposable
{
    public const int ScreenWidth = 1600;
    public const int ScreenHeight = 1000;

    private readonly Lazy<(Process Server, string Name)> server = new(Start);

    /// <summary>The DISPLAY value, like ":3".</summary>
    public string Name => server.Value.Name;

    public void Dispose()
    {
        if (server.IsValueCreated && !server.Value.Server.HasExited)
        {
            server.Value.Server.Kill();
            server.Value.Server.WaitForExit(5000);
        }

        if (server.IsValueCreated)
        {
            server.Value.Server.Dispose();
        }
    }

    private static (Process, string) Start()
    {
        var start = new ProcessStartInfo(Tools.Find("Xvfb") ?? throw new InvalidOperationException("Xvfb is not installed."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(arg);
        }

        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(15)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number) || !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            process.Kill();
            throw new InvalidOperationException($"Xvfb did not report its display (said \"{number}\").");
        }

        return (process, ":" + number.Trim());
    }
}
