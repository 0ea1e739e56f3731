using Fryhaven.Engine.Core;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>
/// One open plate as seen: whether a steak lies on it, the add-ons on it (item identifiers), the dish it makes now,
/// and which of its two add-on places (salad, then sauce) are still free.
/// </summary>
public sealed record PlateLook(SceneObject Plate, bool HasSteak, IReadOnlyList<string> AddOns, string Dish, bool SaladFree, bool SauceFree);
