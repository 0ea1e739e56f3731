/*
 * Checks the lookup of a bot by table number against the list of tables that have one.
 */
using Fryhaven.Bot.Counters;
using Fryhaven.Bot.Counters.Steak;

namespace Fryhaven.Bot.Tests;

/// <summary>Which counter's bot plays a level, by the level's table.</summary>
public sealed class CounterBotsTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void The_steak_counters_bot_plays_table_0_and_no_bot_plays_the_other_tables_yet(int table, bool playable)
    {
        var bot = CounterBots.For(table);

        Assert.Equal(playable, bot is SteakCounterBot);
        // For tables 1 to 3 the type check alone would also pass on some other bot, so null is
        // required as well.
        Assert.Equal(playable, bot is not null);
        Assert.Equal(playable, CounterBots.Tables.Contains(table));
    }
}
