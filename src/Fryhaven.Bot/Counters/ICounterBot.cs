using Fryhaven.Bot.Sight;

namespace Fryhaven.Bot.Counters;

/// <summary>
/// How the bot works one counter: it looks at the counter as a player sees it and picks the next tap there. Each
/// counter has one, listed in <see cref="CounterBots"/> under its table.
/// </summary>
public interface ICounterBot
{
    /// <summary>What one glance at the counter shows, or null when the level on screen is not played at this counter.</summary>
    CounterGlance? Look(LevelSight level);
}
