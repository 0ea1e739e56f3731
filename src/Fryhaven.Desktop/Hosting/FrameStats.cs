using System.Globalization;

namespace Fryhaven.Desktop.Hosting;

/// <summary>The CPU time of each frame (update and draw, not the wait for the display), for the closing stats line.</summary>
internal sealed class FrameStats
{
    private readonly List<double> milliseconds = [];

    public int Frames => milliseconds.Count;

    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    /// <summary>The nearest-rank percentile (0 &lt; p ≤ 100) of the frame times; 0 with no frames.</summary>
    public double Percentile(double p)
    {
        if (milliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }

    /// <summary>"stats frames N cpu_p50_ms X cpu_p99_ms Y peak_rss_mb Z".</summary>
    public string Line(double peakMegabytes) => string.Create(
        CultureInfo.InvariantCulture,
        $"stats frames {Frames} cpu_p50_ms {Percentile(50):0.000} cpu_p99_ms {Percentile(99):0.000} peak_rss_mb {peakMegabytes:0.0}");
}
