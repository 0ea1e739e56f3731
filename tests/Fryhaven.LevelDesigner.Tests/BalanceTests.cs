using Fryhaven.Bot.Skill;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Headless;
using Fryhaven.Headless.Autoplay;
using Fryhaven.LevelDesigner.Commands;
using Fryhaven.LevelDesigner.Playing;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>
/// The checked-in levels against the bot: every built sub-level is won by the steady player, all played at once; and
/// again by the same player with the upgrades its takings buy on the way, the late levels with more to spare.
/// </summary>
public sealed class BalanceTests(BalanceTests.SteadyPlay steady) : IClassFixture<BalanceTests.SteadyPlay>
{
    [Fact]
    public void The_steady_bot_wins_every_sub_level_of_the_built_tables()
    {
        Assert.Equal(BotCheck.BuiltTables.Sum(t => LevelRules.LevelsOfTable(t).Last - LevelRules.LevelsOfTable(t).First + 1) * LevelRules.SubLevelsPerLevel, steady.Plain.Count);
        Assert.Empty(Lost(steady.Plain.Select(p => p.Results[0])));
    }

    [Fact]
    public void With_the_upgrades_its_coins_buy_it_still_wins_every_sub_level_and_the_last_levels_get_easier()
    {
        var career = UpgradedCareer.Plan(steady.Plain, BotPresets.Steady.Name);
        var played = BotCheck.AddUpgraded(steady.Plain, career, steady.Texts, BotPresets.Steady, seed: 1);
        var upgraded = played.Select(p => p.Of(UpgradedCareer.RunName(BotPresets.Steady.Name))).ToList();

        Assert.Contains(career, s => s.Bought.Count > 0);
        Assert.Empty(Lost(upgraded));
        foreach (var table in BotCheck.BuiltTables)
        {
            var (first, last) = LevelRules.LevelsOfTable(table);
            var late = played.Where(p => p.Level > last - ((last - first + 1) / 3)).ToList();
            var plainMedian = Median(late.Select(p => p.Results[0].Margin));
            var upgradedMedian = Median(late.Select(p => p.Results[^1].Margin));
            Assert.True(upgradedMedian > plainMedian, $"table {table + 1}'s last levels: median margin {upgradedMedian:P0} upgraded, {plainMedian:P0} without");
        }
    }

    private static IEnumerable<string> Lost(IEnumerable<BotResult> results) =>
        results.Where(r => !r.Won).Select(r => $"{r.Level}-{r.Sub} {r.Skill}: {r.Amount} of {r.Target} {r.TaskName}{(r.Finished ? "" : ", unfinished")}");

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The steady player's plain run of the checked-in levels, played once for the class.</summary>
    public sealed class SteadyPlay
    {
        public SteadyPlay()
        {
            var text = File.ReadAllText(RepositoryPaths.GameData(Generated.Root));
            Texts = new LevelDataText(text);
            Plain = BotCheck.Run(LevelDataFile.Parse(text, "GameData.json"), Texts, [BotPresets.Steady], seed: 1);
        }

        public LevelDataText Texts { get; }

        public IReadOnlyList<PlayedSubLevel> Plain { get; }
    }
}
