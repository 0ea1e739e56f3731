using System.Globalization;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The CPU time of each frame (update and draw, not the wait for the display) and the draw calls it made, for the
/// closing stats line.
/// </summary>
internal sealed class FrameStats
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> drawCalls = [];

    public int Frames => milliseconds.Count;

    public void Add(double frameMilliseconds, int frameDrawCalls)
    {
        milliseconds.Add(frameMilliseconds);
        drawCalls.Add(frameDrawCalls);
    }

    /// <summary>The nearest-rank percentile (0 &lt; p ≤ 100) of the frame times; 0 with no frames.</summary>
    public double Percentile(double p) => Percentile(milliseconds, p);

    /// <summary>The nearest-rank percentile of the draw calls per frame; 0 with no frames.</summary>
    public int DrawCallPercentile(double p) => (int)Percentile(drawCalls, p);

    /// <summary>
    /// "stats frames N cpu_p50_ms X cpu_p99_ms Y peak_rss_mb Z draw_calls_p50 N draw_calls_max N cpu_max_ms X".
    /// </summary>
    public string Line(double peakMegabytes) => string.Create(
        CultureInfo.InvariantCulture,
        $"stats frames {Frames} cpu_p50_ms {Percentile(50):0.000} cpu_p99_ms {Percentile(99):0.000} peak_rss_mb {peakMegabytes:0.0} draw_calls_p50 {DrawCallPercentile(50)} draw_calls_max {DrawCallPercentile(100)} cpu_max_ms {Percentile(100):0.000}");

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }
}
