using System.Diagnostics;
using System.Globalization;
using Fryhaven.Bot.Skill;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.Bench;

/// <summary>
/// Levels per second the bot plays with no window: every sub-level of the steak counter with the steady player,
/// first one after another on one core, then all at once across the cores, as check --play runs them, after one
/// pass to let the runtime settle. The ratio is game time per wall-clock second: how much faster than real time a
/// level goes by.
/// </summary>
internal static class BotThroughput
{
    private const int Levels = 15;
    private const int SubLevels = 3;
    private const double ThreeMinutes = 180;

    public static IEnumerable<string> Run()
    {
        var subLevels = Enumerable.Range(1, Levels).SelectMany(l => Enumerable.Range(1, SubLevels).Select(s => (Level: l, Sub: s))).ToList();
        foreach (var (level, sub) in subLevels)
        {
            BotPlay.Level(level, sub, BotPresets.Steady, 1);
        }

        var clock = Stopwatch.StartNew();
        var alone = subLevels.Select(s => BotPlay.Level(s.Level, s.Sub, BotPresets.Steady, 1)).ToList();
        var oneCore = clock.Elapsed.TotalSeconds;

        clock.Restart();
        var results = new BotResult[subLevels.Count];
        Parallel.For(0, subLevels.Count, i => results[i] = BotPlay.Level(subLevels[i].Level, subLevels[i].Sub, BotPresets.Steady, 1));
        var allCores = clock.Elapsed.TotalSeconds;

        var gameSeconds = alone.Sum(r => r.GameSeconds);
        yield return Row(
            "bot plays table 1's 45 sub-levels (steady), one core",
            $"{alone.Count / oneCore:0.0} levels/s, a 3-minute level in {ThreeMinutes / (gameSeconds / oneCore) * 1000:0} ms",
            gameSeconds / oneCore);
        yield return Row(
            $"bot plays table 1's 45 sub-levels (steady), {Environment.ProcessorCount} cores",
            $"{results.Length / allCores:0.0} levels/s",
            results.Sum(r => r.GameSeconds) / allCores);
    }

    private static string Row(string what, string figures, double timesRealTime) =>
        string.Create(CultureInfo.InvariantCulture, $"| {what} | {figures} | {timesRealTime:0}x real time |");
}
