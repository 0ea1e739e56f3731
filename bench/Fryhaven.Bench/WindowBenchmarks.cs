using System.Globalization;

namespace Fryhaven.Bench;

/// <summary>
/// Start-up (process start to first presented frame) of the game's demo against a bare MonoGame window drawing
/// one sprite, and the CPU cost of a busy frame through the engine and renderer against a bare SpriteBatch loop.
/// Both need a display (DISPLAY, e.g. Xvfb) and the Release builds.
/// </summary>
internal static class WindowBenchmarks
{
    public static IEnumerable<string> Run(int runs)
    {
        var data = Directory.CreateTempSubdirectory("fryhaven-bench").FullName;
        var game = Median(runs, () => ProcessTimer.Run(Repository.Desktop, ["--data-dir", data, "--events", "--quit-after", "0.01"], "ready").Seconds);
        var bare = Median(runs, () => ProcessTimer.Run(Repository.Window, ["bare-startup"], "ready").Seconds);
        yield return Row("start-up to first frame: game demo / bare MonoGame window", $"{game * 1000:0} ms / {bare * 1000:0} ms", game / bare);

        var engine = Frames("engine");
        var sprites = Frames("bare");
        yield return Row("busy frame p50 (update+draw CPU): engine+renderer / bare SpriteBatch", $"{engine.P50:0.00} ms / {sprites.P50:0.00} ms", engine.P50 / sprites.P50);
        yield return Row("busy frame p99: engine+renderer / bare SpriteBatch", $"{engine.P99:0.00} ms / {sprites.P99:0.00} ms", engine.P99 / sprites.P99);
    }

    private static (double P50, double P99) Frames(string mode)
    {
        var line = ProcessTimer.Run(Repository.Window, [mode, "600"], "").Lines.Last(l => l.StartsWith("frames ", StringComparison.Ordinal));
        var words = line.Split(' ');
        return (double.Parse(words[3], CultureInfo.InvariantCulture), double.Parse(words[5], CultureInfo.InvariantCulture));
    }

    private static double Median(int runs, Func<double> run)
    {
        run();
        var times = Enumerable.Range(0, runs).Select(_ => run()).Order().ToArray();
        return times[times.Length / 2];
    }

    private static string Row(string what, string figures, double ratio) =>
        string.Create(CultureInfo.InvariantCulture, $"| {what} | {figures} | {ratio:0.00} |");
}
