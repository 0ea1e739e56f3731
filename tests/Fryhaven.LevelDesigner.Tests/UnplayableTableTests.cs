using Fryhaven.Bot.Counters;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Commands;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>check --play on level data with levels of a table that has a level scene but no bot for its counter.</summary>
public sealed class UnplayableTableTests
{
    /// <summary>The tables, numbered from 0, whose counters the bot cannot play.</summary>
    public static TheoryData<int> TablesWithoutBot => [.. Enumerable.Range(0, 4).Where(t => CounterBots.For(t) is null)];

    [Theory]
    [MemberData(nameof(TablesWithoutBot))]
    public void The_check_fails_naming_the_table_and_plays_nothing(int table)
    {
        var outFolder = Path.Combine(Path.GetTempPath(), $"fryhaven-{Guid.NewGuid():N}");
        var output = new StringWriter();
        var errors = new StringWriter();
        var (first, last) = LevelRules.LevelsOfTable(table);

        var exit = PlayCommand.Run(RepositoryPaths.GameData(Generated.Root), 1, outFolder, RepositoryPaths.Font(Generated.Root), output, errors, builtTables: [.. CounterBots.Tables, table]);

        Assert.Equal(1, exit);
        Assert.StartsWith($"The bot cannot play table {table + 1} (levels {first}-{last}): ", errors.ToString(), StringComparison.Ordinal);
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Empty(output.ToString());
        Assert.False(Directory.Exists(outFolder));
    }
}
