using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>Drives windows on a display with xdotool, the way a player's mouse and keyboard would.</summary>
public sealed partial class XDoTool(string display)
{
    public string Run(params string[] args)
    {
        var start = new ProcessStartInfo(Tools.Find("xdotool") ?? throw new InvalidOperationException("xdotool is not installed."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish.");
        }

        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed ({process.ExitCode}): {errors.Result}");
        }

        return output.Result;
    }

    /// <summary>The game's window (waiting until it is mapped), given the keyboard focus.</summary>
    public string FocusGameWindow()
    {
        var id = GameWindow();
        Run("windowfocus", id);
        return id;
    }

    /// <summary>The game's window, waiting until it is mapped; of one process when there are several games.</summary>
    public string GameWindow(GameProcess? of = null)
    {
        string[] search = of is null
            ? ["search", "--sync", "--onlyvisible", "--name", "^Fryhaven$"]
            : ["search", "--sync", "--all", "--onlyvisible", "--pid", of.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Fryhaven$"];
        return Run(search).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    /// <summary>The window's inside size in pixels.</summary>
    public (int Width, int Height) Size(string window)
    {
        var match = GeometryLine().Match(Run("getwindowgeometry", window));
        return match.Success
            ? (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException("xdotool did not report the window's geometry.");
    }

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex GeometryLine();
}
