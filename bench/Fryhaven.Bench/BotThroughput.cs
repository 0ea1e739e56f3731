using System.Diagnostics;
using Fryhaven.Bot.Skill;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.Bench;

/// <summary>
/// How much faster than real time the bot plays with no window: every sub-level of the steak counter with the
/// steady player, one after another on one thread, then all at once across the cores, as check --play runs them,
/// after one pass to let the runtime settle. The figure is game time per wall-clock second.
/// </summary>
internal static class BotThroughput
{
    private const int Levels = 15;
    private const int SubLevels = 3;

    private static readonly (int Level, int Sub)[] SubLevelList =
        [.. Enumerable.Range(1, Levels).SelectMany(l => Enumerable.Range(1, SubLevels).Select(s => (l, s)))];

    public static IEnumerable<Figure> Run(int runs)
    {
        var alone = new Samples(Samples.Runs(runs, OneCore));
        var together = new Samples(Samples.Runs(runs, AllCores, warmUp: false));
        yield return new Figure("headless: the bot plays table 1's 45 sub-levels, one core", alone, null, "× real time", "≥ 5000× real time", "0");
        yield return new Figure($"headless: the bot plays table 1's 45 sub-levels, {Environment.ProcessorCount} cores", together, null, "× real time", "—", "0");
    }

    private static double? OneCore()
    {
        var clock = Stopwatch.StartNew();
        var gameSeconds = SubLevelList.Sum(s => BotPlay.Level(s.Level, s.Sub, BotPresets.Steady, 1).GameSeconds);
        return gameSeconds / clock.Elapsed.TotalSeconds;
    }

    private static double? AllCores()
    {
        var clock = Stopwatch.StartNew();
        var results = new BotResult[SubLevelList.Length];
        Parallel.For(0, SubLevelList.Length, i => results[i] = BotPlay.Level(SubLevelList[i].Level, SubLevelList[i].Sub, BotPresets.Steady, 1));
        return results.Sum(r => r.GameSeconds) / clock.Elapsed.TotalSeconds;
    }
}
