using Fryhaven.Bot.Sight;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>The bot at the steak counter: what <see cref="SteakCounterSight"/> sees, planned by <see cref="SteakCounterPlan"/>.</summary>
public sealed class SteakCounterBot : ICounterBot
{
    public CounterGlance? Look(LevelSight level) =>
        SteakCounterSight.Of(level) is { } counter ? new CounterGlance(SteakCounterPlan.Next(level, counter), [.. counter.AddOns.Values]) : null;
}
