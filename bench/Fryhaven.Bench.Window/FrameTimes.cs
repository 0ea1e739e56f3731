using System.Globalization;

namespace Fryhaven.Bench.Window;

/// <summary>Update and draw CPU time of each measured frame, printed as one line when the run ends.</summary>
internal sealed class FrameTimes(int warmup, int measured)
{
    private readonly List<double> times = [];
    private int seen;

    public bool Done => times.Count >= measured;

    public void Add(double milliseconds)
    {
        if (++seen > warmup && !Done)
        {
            times.Add(milliseconds);
        }
    }

    public string Line()
    {
        var sorted = times.Order().ToArray();
        double At(double p) => sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"frames {sorted.Length} p50_ms {At(0.5):0.000} p99_ms {At(0.99):0.000}");
    }
}
