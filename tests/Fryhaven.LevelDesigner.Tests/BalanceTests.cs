using Fryhaven.Bot.Headless;
using Fryhaven.Bot.Skill;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Commands;
using Fryhaven.LevelDesigner.Playing;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>The checked-in levels against the bot: every built sub-level is won by the steady player, all played at once.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void The_steady_bot_wins_every_sub_level_of_the_built_tables()
    {
        var text = File.ReadAllText(RepositoryPaths.GameData(Generated.Root));
        var played = BotCheck.Run(LevelDataFile.Parse(text, "GameData.json"), new LevelDataText(text), [BotPresets.Steady], seed: 1);

        Assert.Equal(BotCheck.BuiltTables.Sum(t => LevelRules.LevelsOfTable(t).Last - LevelRules.LevelsOfTable(t).First + 1) * LevelRules.SubLevelsPerLevel, played.Count);
        var lost = played.Select(p => p.Results[0]).Where(r => !r.Won).Select(r => $"{r.Level}-{r.Sub}: {r.Amount} of {r.Target} {r.TaskName}{(r.Finished ? "" : ", unfinished")}");
        Assert.Empty(lost);
    }
}
