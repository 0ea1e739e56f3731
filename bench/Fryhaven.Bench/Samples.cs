namespace Fryhaven.Bench;

/// <summary>One figure's values over the runs (missing ones left out): its median and its spread.</summary>
internal sealed class Samples
{
    private readonly double[] sorted;

    public Samples(IEnumerable<double?> values) =>
        sorted = [.. values.Where(v => v is { } d && double.IsFinite(d)).Select(v => v!.Value).Order()];

    public static Samples None { get; } = new([]);

    /// <summary>Whether no run gave this figure (a key the game does not report yet).</summary>
    public bool IsEmpty => sorted.Length == 0;

    public int Count => sorted.Length;

    public double Median => sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];

    public double Min => sorted.Length == 0 ? double.NaN : sorted[0];

    public double Max => sorted.Length == 0 ? double.NaN : sorted[^1];

    /// <summary>Runs the measurement that many times (after one to warm the disk and the runtime's caches) and keeps what each gave.</summary>
    public static IReadOnlyList<T> Runs<T>(int runs, Func<T> run, bool warmUp = true)
    {
        if (warmUp)
        {
            run();
        }

        return [.. Enumerable.Range(0, runs).Select(_ => run())];
    }
}
