/*
 * Adds frame times one by one to FrameStats and checks that a percentile is one of the added
 * times, not a value interpolated between two.
 */
using Fryhaven.Desktop.Hosting;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class FrameStatsTests
{
    /// <summary>
    /// The rank is the percentage of the count, rounded up, in sorted order: of four frames, 99 %
    /// is 3.96, so the fourth smallest. No frames give 0.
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

    [Theory]
    [MemberData(nameof(Percentiles))]
    public void PercentilesAreByNearestRank(double[] frames, double percentile, double expected)
    {
        var stats = new FrameStats();
        foreach (var ms in frames)
        {
            stats.Add(ms);
        }

        Assert.Equal(expected, stats.Percentile(percentile));
    }
}
