namespace Fryhaven.Bench;

/// <summary>
/// Everything that needs a window (DISPLAY, e.g. Xvfb) and the Release builds: start-up, the busy frame through the
/// engine and bare, the game's screens against the bare busy frame and the bare memory floor, and the idle menu.
/// </summary>
internal static class WindowBenchmarks
{
    public static IEnumerable<Figure> Run(int runs)
    {
        try
        {
            foreach (var figure in StartupBenchmark.Run(runs))
            {
                yield return figure;
            }

            var busy = BusyFrameBenchmark.Run(runs);
            foreach (var figure in busy.Figures())
            {
                yield return figure;
            }

            // The start-up runs have filled the warm cache and warmed the disk, so these need no run of their own first.
            var bareMemory = new Samples(Samples.Runs(runs, BareMemory, warmUp: false));
            var map = Samples.Runs(runs, ScreenBenchmarks.Map, warmUp: false);
            var upgrade = Samples.Runs(runs, ScreenBenchmarks.Upgrade, warmUp: false);
            var level = Samples.Runs(runs, ScreenBenchmarks.Level, warmUp: false);
            yield return new Figure("peak memory in level 15-3 (5 s)", Of(level, r => r.PeakMegabytes), bareMemory, "MB", "≤ 1.6× bare", "0");
            foreach (var (name, screen) in new[] { ("the level map", map), ("an upgrade window", upgrade), ("level 15-3", level) })
            {
                yield return new Figure($"frame CPU p50, {name}", Of(screen, r => r.CpuP50), busy.BareP50, "ms", "≤ 1.0× bare busy frame", "0.00");
                yield return new Figure($"frame CPU p99, {name}", Of(screen, r => r.CpuP99), busy.BareP99, "ms", "≤ 1.5× bare busy frame", "0.00");
            }

            yield return new Figure("costliest frame CPU in the second after a dialog opens (target screen, upgrade window)", Of(upgrade, r => r.DialogMaxMs), null, "ms", "≤ 16.7 ms", "0.0");
            foreach (var (name, screen, most) in new[] { ("level 15-3", level, "≤ 8"), ("the level map", map, "≤ 10"), ("an upgrade window run", upgrade, "≤ 10") })
            {
                yield return new Figure($"draw calls per frame p50, {name}", Of(screen, r => r.DrawCallsP50), null, "", most, "0");
                yield return new Figure($"draw calls per frame max, {name}", Of(screen, r => r.DrawCallsMax), null, "", most, "0");
            }

            foreach (var menu in MenuIdleBenchmark.Run(runs))
            {
                yield return menu;
            }
        }
        finally
        {
            GameHome.DeleteWarmCache();
        }
    }

    private static Samples Of(IEnumerable<ScreenRun> runs, Func<ScreenRun, double?> figure) => new(runs.Select(figure));

    private static double? BareMemory()
    {
        using var bare = RunningProgram.Start(Repository.Window, ["bare-memory", "5"]);
        return StatsLine.Of(bare.WaitForExit())["peak_rss_mb"];
    }
}
