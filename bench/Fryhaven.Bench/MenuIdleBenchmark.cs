using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Fryhaven.Bench;

/// <summary>
/// The CPU the game uses on the main menu once it has settled: utime + stime from /proc/PID/stat over ten seconds
/// from two seconds after "ready" (the first seconds read the save and the level data and prepare the other
/// scenes' pictures on workers), as a fraction of one core. Still, it is a first start: the privacy notice stands over the menu and nothing moves.
/// Turning, it is a player past the notice: the rays behind the play button turn for as long as the menu shows,
/// so every frame is drawn (a figure to read, with no target).
/// </summary>
internal static partial class MenuIdleBenchmark
{
    private const int ClockTicksName = 2;
    private const int SettleSeconds = 2;
    private const int Seconds = 10;

    public static IEnumerable<Figure> Run(int runs)
    {
        yield return new("CPU on the main menu, nothing moving (the privacy notice up, 10 s from 2 s after ready)", new Samples(Samples.Runs(runs, () => Once(pastNotice: false), warmUp: false)), null, "of a core", "≤ 0.3 of a core", "0.00");
        yield return new("CPU on the main menu, its rays turning (past the notice, 10 s from 2 s after ready)", new Samples(Samples.Runs(runs, () => Once(pastNotice: true), warmUp: false)), null, "of a core", "—", "0.00");
    }

    private static double? Once(bool pastNotice)
    {
        using var home = GameHome.Warm();
        if (pastNotice)
        {
            BenchSave.Progressed(home, levelsDone: 0);
        }

        using var game = home.Start(["--quit-after", (SettleSeconds + Seconds + 2).ToString(CultureInfo.InvariantCulture)]);
        game.WaitFor("ready");
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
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
