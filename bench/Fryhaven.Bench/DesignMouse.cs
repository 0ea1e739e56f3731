using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Fryhaven.Bench;

/// <summary>
/// Clicks in a game's 1280x720 window with xdotool at points of the 1920x1080 design canvas (which fills such a
/// window exactly, at two thirds).
/// </summary>
internal sealed class DesignMouse
{
    private const double Scale = 1280 / 1920.0;
    private readonly string window;

    private DesignMouse(string window) => this.window = window;

    /// <summary>The game's window, once mapped, given the focus.</summary>
    public static DesignMouse Focus(RunningProgram game)
    {
        var id = XDoTool("search", "--sync", "--all", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Fryhaven$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
        XDoTool("windowfocus", id);
        return new DesignMouse(id);
    }

    public void Click(Vector2 design) =>
        XDoTool("mousemove", "--window", window, Whole(design.X * Scale), Whole(design.Y * Scale), "click", "1");

    /// <summary>Turns the wheel down a notch at a time over a point, waiting between notches; returns when all are turned.</summary>
    public void Wheel(Vector2 design, int notches, TimeSpan between) =>
        XDoTool("mousemove", "--window", window, Whole(design.X * Scale), Whole(design.Y * Scale),
            "click", "--repeat", notches.ToString(CultureInfo.InvariantCulture), "--delay", Whole(between.TotalMilliseconds), WheelDown);

    /// <summary>X's button for a notch of the wheel towards the player.</summary>
    private const string WheelDown = "5";

    private static string Whole(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);

    private static string XDoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool could not be started; is it installed?");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        }

        return output.Result;
    }
}
