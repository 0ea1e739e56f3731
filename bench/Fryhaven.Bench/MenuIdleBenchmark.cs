using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Fryhaven.Bench;

/// <summary>
/// The CPU the game uses on the main menu with nothing moving (a player past the privacy notice, so no dialog
/// opens): utime + stime from /proc/PID/stat over ten seconds after "ready", as a fraction of one core.
/// </summary>
internal static partial class MenuIdleBenchmark
{
    private const int ClockTicksName = 2;
    private const int Seconds = 10;

    public static Figure Run(int runs) =>
        new("CPU on the main menu, nothing moving (10 s after ready)", new Samples(Samples.Runs(runs, Once, warmUp: false)), null, "of a core", "≤ 0.3 of a core", "0.00");

    private static double? Once()
    {
        using var home = GameHome.Warm();
        BenchSave.Progressed(home, levelsDone: 0);
        using var game = home.Start(["--quit-after", (Seconds + 2).ToString(CultureInfo.InvariantCulture)]);
        game.WaitFor("ready");
        var before = Ticks(game.Id);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));
        var used = (Ticks(game.Id) - before) / (double)sysconf(ClockTicksName);
        var wall = clock.Elapsed.TotalSeconds;
        game.WaitForExit();
        return used / wall;
    }

    /// <summary>utime + stime of a process, in clock ticks: fields 14 and 15 of its stat line, counted after the name's closing bracket.</summary>
    private static long Ticks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    [LibraryImport("libc")]
    private static partial long sysconf(int name);
}
