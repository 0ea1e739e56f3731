/*
 * Pins how FrameStats turns a run of frames into numbers: percentiles of frame time and the stats
 * line. Each test feeds a fresh FrameStats one frame at a time through Add and then asks once for
 * the result, so the expected values depend on the whole run. The line's words are keys followed
 * by values, which the draw call window tests look up by key.
 */
using Fryhaven.Desktop.Hosting;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class FrameStatsTests
{
    /// <summary>
    /// The rank is the percentile of the count, rounded up, in sorted order. For 4, 1, 3, 2 the
    /// 50th is rank 2, value 2, and the 99th is rank 3.96 rounded up to 4, value 4. No frames give
    /// 0.
    /// </summary>
    public static TheoryData<double[], double, double> Percentiles => new()
    {
        { [], 50, 0 },
        { [7], 50, 7 },
        { [7], 99, 7 },
        { [4, 1, 3, 2], 50, 2 },
        { [4, 1, 3, 2], 99, 4 },
        { Enumerable.Range(1, 100).Select(i => (double)i).Reverse().ToArray(), 50, 50 },
        { Enumerable.Range(1, 100).Select(i => (double)i).ToArray(), 99, 99 },
        { Enumerable.Range(1, 1000).Select(i => (double)i).ToArray(), 99, 990 },
    };

    /// <summary>Frames as (milliseconds, draw calls), the peak memory, and the whole line they make.</summary>
    public static TheoryData<(double Ms, int Calls)[], double, string> Lines => new()
    {
        {
            [], 0,
            "stats frames 0 cpu_p50_ms 0.000 cpu_p99_ms 0.000 peak_rss_mb 0.0 draw_calls_p50 0 draw_calls_max 0 cpu_max_ms 0.000"
        },
        {
            [(2.5, 7)], 123.45,
            "stats frames 1 cpu_p50_ms 2.500 cpu_p99_ms 2.500 peak_rss_mb 123.5 draw_calls_p50 7 draw_calls_max 7 cpu_max_ms 2.500"
        },
        {
            // The slowest frame is not the one with the most calls: each column is ranked on its own.
            [(1, 9), (30.125, 3), (2, 4), (3, 5)], 80,
            "stats frames 4 cpu_p50_ms 2.000 cpu_p99_ms 30.125 peak_rss_mb 80.0 draw_calls_p50 4 draw_calls_max 9 cpu_max_ms 30.125"
        },
        {
            // One frame in a hundred over 40 calls moves the maximum, not the median.
            [.. Enumerable.Range(0, 99).Select(i => (1.0 + (i % 3), 6)), (50.0, 41)], 200,
            "stats frames 100 cpu_p50_ms 2.000 cpu_p99_ms 3.000 peak_rss_mb 200.0 draw_calls_p50 6 draw_calls_max 41 cpu_max_ms 50.000"
        },
    };

    [Theory]
    [MemberData(nameof(Percentiles))]
    public void PercentilesAreByNearestRank(double[] frames, double percentile, double expected)
    {
        var stats = new FrameStats();
        foreach (var ms in frames)
        {
            // Zero calls will do, as Percentile ranks the milliseconds.
            stats.Add(ms, 0);
        }

        Assert.Equal(expected, stats.Percentile(percentile));
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineKeepsItsFirstKeysAndAddsDrawCallsAndTheSlowestFrame((double Ms, int Calls)[] frames, double peak, string expected)
    {
        var stats = new FrameStats();
        foreach (var (ms, calls) in frames)
        {
            stats.Add(ms, calls);
        }

        // The whole string is compared, so key order and decimals count too: 123.45 must print as
        // 123.5.
        Assert.Equal(expected, stats.Line(peak));
    }
}
