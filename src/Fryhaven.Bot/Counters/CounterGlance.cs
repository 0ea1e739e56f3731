using Fryhaven.Bot.Play;
using Fryhaven.Engine.Core;

namespace Fryhaven.Bot.Counters;

/// <summary>What one glance at a counter gives the bot: the next move there, if any is worth a tap now.</summary>
/// <param name="AddOns">The add-ons standing on the counter, where a hurried hand lands when it misses the one meant.</param>
public sealed record CounterGlance(BotMove? Next, IReadOnlyList<SceneObject> AddOns);
