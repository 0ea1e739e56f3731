using Fryhaven.Bot.Counters.Steak;

namespace Fryhaven.Bot.Counters;

/// <summary>The counters the bot can work, each under its table (numbered from 0, as <c>Table.gpNumber</c>).</summary>
public static class CounterBots
{
    private static readonly Dictionary<int, ICounterBot> ByTable = new()
    {
        [0] = new SteakCounterBot(),
    };

    /// <summary>The tables, numbered from 0, whose counters the bot can play.</summary>
    public static IReadOnlyList<int> Tables { get; } = [.. ByTable.Keys.Order()];

    /// <summary>The bot of that table's counter, or null when the bot cannot play it.</summary>
    public static ICounterBot? For(int table) => ByTable.GetValueOrDefault(table);
}
