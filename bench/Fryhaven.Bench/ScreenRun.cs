namespace Fryhaven.Bench;

/// <summary>What one run of the game on a screen gave; null for what this build does not report.</summary>
internal sealed record ScreenRun(double? CpuP50, double? CpuP99, double? DrawCallsP50, double? DrawCallsMax, double? PeakMegabytes, double? DialogMaxMs)
{
    /// <summary>
    /// The run's figures: frame CPU from the frames after the first line that matches <paramref name="from"/> (and
    /// <paramref name="skipSeconds"/> more) when the game reported its frames, from the whole run's stats line when
    /// not; the costliest frame in the second after each dialog opened (or the stats line's cpu_max_ms); the draw
    /// calls and the peak memory from the stats line.
    /// </summary>
    public static ScreenRun Of(IReadOnlyList<string> lines, Func<string, bool> from, double skipSeconds = 0)
    {
        var stats = StatsLine.Of(lines);
        var log = new FrameLog(lines);
        if (!log.HasFrames)
        {
            return new ScreenRun(stats["cpu_p50_ms"], stats["cpu_p99_ms"], stats["draw_calls_p50"], stats["draw_calls_max"], stats["peak_rss_mb"], stats["cpu_max_ms"]);
        }

        var frames = log.After(from, skipSeconds);
        var dialogs = log.SecondAfterEach(l => l.StartsWith("dialog open ", StringComparison.Ordinal));
        return new ScreenRun(
            FrameLog.Percentile(frames, 50),
            FrameLog.Percentile(frames, 99),
            stats["draw_calls_p50"],
            stats["draw_calls_max"],
            stats["peak_rss_mb"],
            dialogs.Count == 0 ? null : dialogs.Max());
    }
}
