using System.Globalization;

namespace Fryhaven.Bench;

/// <summary>
/// The CPU time (update and draw) of the busy scene's frames, 600 of them a run after 60 to settle: through the
/// engine and the game's renderer, and through a bare SpriteBatch loop drawing the same pictures from the same pages.
/// </summary>
internal sealed class BusyFrameBenchmark
{
    private BusyFrameBenchmark(IReadOnlyList<(double P50, double P99)> bare, IReadOnlyList<(double P50, double P99)> engine)
    {
        BareP50 = new Samples(bare.Select(b => (double?)b.P50));
        BareP99 = new Samples(bare.Select(b => (double?)b.P99));
        EngineP50 = new Samples(engine.Select(e => (double?)e.P50));
        EngineP99 = new Samples(engine.Select(e => (double?)e.P99));
    }

    public Samples BareP50 { get; }

    public Samples BareP99 { get; }

    public Samples EngineP50 { get; }

    public Samples EngineP99 { get; }

    public static BusyFrameBenchmark Run(int runs) =>
        new(Samples.Runs(runs, () => Frames("bare")), Samples.Runs(runs, () => Frames("engine")));

    public IEnumerable<Figure> Figures()
    {
        yield return new Figure("busy scene frame CPU p50, engine + renderer", EngineP50, BareP50, "ms", "—", "0.00");
        yield return new Figure("busy scene frame CPU p99, engine + renderer", EngineP99, BareP99, "ms", "—", "0.00");
    }

    private static (double P50, double P99) Frames(string mode)
    {
        using var window = RunningProgram.Start(Repository.Window, [mode, "600"]);
        var line = window.WaitForExit().Last(l => l.StartsWith("frames ", StringComparison.Ordinal));
        var words = line.Split(' ');
        return (double.Parse(words[3], CultureInfo.InvariantCulture), double.Parse(words[5], CultureInfo.InvariantCulture));
    }
}
