using Fryhaven.Bot.Play;
using Fryhaven.Bot.Sight;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>
/// How the bot works the steak counter, one tap at a time, the way a person keeps the counter moving. Each plate
/// with a steak is aimed at a dish some waiting customer still wants, the most pressed customers' dishes first; then,
/// in this order: answer an offer on screen with no; serve a plate that is its dish; bin a burnt steak; move a
/// cooked steak to a free plate; start another steak while more plated dishes are wanted than there are steaks on
/// their way (or one ahead when nothing is wanted), so the grill never waits while plates are dressed, but no more
/// than the free plates can take; serve juice
/// someone wants; put on the add-on a plate needs next; and bin a plate nobody wants when it is in the way. What
/// takes no taps (the tutorial holding it back) is passed over for the next move.
/// </summary>
public static class SteakCounterPlan
{
    /// <summary>The side target under which nothing may be thrown away.</summary>
    public const int NoThrowSideTarget = 3;

    public static BotMove? Next(LevelSight level, SteakCounterSight counter)
    {
        if (level.OfferDecline is { } decline)
        {
            return new BotMove(MoveKind.Tap, decline, "turn the offer down");
        }

        if (!level.IsRunning)
        {
            return null;
        }

        var wanted = level.WantedDishes();
        var open = wanted.Where(d => d != SteakMenu.Juice).ToList();
        var aims = Aim(counter.Plates, open);
        BotMove?[] moves =
        [
            Serve(aims),
            Stoves(counter),
            StartSteak(counter, aims, open),
            Juice(counter, wanted),
            AddOn(counter, aims),
            ThrowAway(level, counter, aims, open),
        ];
        return moves.FirstOrDefault(m => m is not null && TakesTaps(m.Target));
    }

    /// <summary>Whether a tap on it does anything: while the tutorial points elsewhere, what it holds back ignores taps.</summary>
    private static bool TakesTaps(SceneObject target) => target.GetComponent<Picture>() is not { TakesTaps: false };

    /// <summary>
    /// The dish each plate with a steak is being made into: the wanted dishes, most pressed customer first, each take the
    /// plate that can still become them, the one that already is that dish before the one furthest along. What stays
    /// in the list is wanted but not on a plate yet.
    /// </summary>
    private static Dictionary<PlateLook, string> Aim(IReadOnlyList<PlateLook> plates, List<string> open)
    {
        var aims = new Dictionary<PlateLook, string>();
        var free = plates.Where(p => p.HasSteak).ToList();
        foreach (var dish in open.ToList())
        {
            var plate = free.Where(p => SteakMenu.CanBecome(p.AddOns, dish)).OrderByDescending(p => p.Dish == dish).ThenByDescending(p => p.AddOns.Count).FirstOrDefault();
            if (plate is not null)
            {
                aims[plate] = dish;
                free.Remove(plate);
                open.Remove(dish);
            }
        }

        return aims;
    }

    private static BotMove? Serve(Dictionary<PlateLook, string> aims) =>
        aims.Where(a => a.Key.Dish == a.Value).Select(a => new BotMove(MoveKind.Tap, a.Key.Plate, "serve " + a.Value)).FirstOrDefault();

    private static BotMove? Juice(SteakCounterSight counter, IReadOnlyList<string> wanted) =>
        wanted.Contains(SteakMenu.Juice) && counter.Glasses.Count > 0 ? new BotMove(MoveKind.Tap, counter.Glasses[0], "serve juice") : null;

    private static BotMove? Stoves(SteakCounterSight counter)
    {
        if (counter.Stoves.FirstOrDefault(s => s.State == StoveState.Burnt) is { Steak: { } burnt })
        {
            return new BotMove(MoveKind.Tap, burnt, "bin a burnt steak");
        }

        var freePlate = counter.Plates.Any(p => !p.HasSteak);
        return freePlate && counter.Stoves.FirstOrDefault(s => s.State == StoveState.Cooked) is { Steak: { } cooked }
            ? new BotMove(MoveKind.Tap, cooked, "plate a cooked steak")
            : null;
    }

    private static BotMove? AddOn(SteakCounterSight counter, Dictionary<PlateLook, string> aims)
    {
        foreach (var (addOn, bowl) in counter.AddOns.OrderBy(a => SteakMenu.SlotOf(a.Key)).ThenBy(a => a.Key, StringComparer.Ordinal))
        {
            if (Receiver(counter.Plates, addOn) is not { } plate)
            {
                continue;
            }

            // The add-on lands on the first plate that takes it: right when that plate needs it next, and also when
            // that plate is aimed at nothing but becomes with it the dish another plate was being made into.
            var fits = aims.TryGetValue(plate, out var dish)
                ? SteakMenu.NextAddOn(plate.AddOns, dish) == addOn
                : aims.Any(a => SteakMenu.NextAddOn(a.Key.AddOns, a.Value) == addOn && SteakMenu.CanBecome([.. plate.AddOns, addOn], a.Value));
            if (fits)
            {
                return new BotMove(MoveKind.AddOn, bowl, $"add {addOn}");
            }
        }

        return null;
    }

    private static BotMove? ThrowAway(LevelSight level, SteakCounterSight counter, Dictionary<PlateLook, string> aims, List<string> open)
    {
        if (level.SideTarget == NoThrowSideTarget || counter.Plates.Any(p => !p.HasSteak))
        {
            return null;
        }

        var blocking = counter.Plates.FirstOrDefault(p => p.HasSteak && !aims.ContainsKey(p));
        var cookedWaiting = counter.Stoves.Any(s => s.State == StoveState.Cooked);
        return blocking is not null && (cookedWaiting || open.Count > 0) ? new BotMove(MoveKind.ThrowAway, blocking.Plate, "bin a plate nobody wants") : null;
    }

    /// <summary>
    /// Another steak while more plated dishes are wanted than there are steaks on their way; and, with nothing
    /// wanted, one steak ahead for a free plate, so the next customer's dish only needs dressing. Never more steaks on
    /// the grills than free plates to take them (but always one), or the extra ones burn while the plates are dressed.
    /// </summary>
    private static BotMove? StartSteak(SteakCounterSight counter, Dictionary<PlateLook, string> aims, List<string> open)
    {
        if (!counter.Stoves.Any(s => s.State == StoveState.Empty))
        {
            return null;
        }

        var onTheWay = counter.Stoves.Count(s => s.State is StoveState.Cooking or StoveState.Cooked);
        var freePlates = counter.Plates.Count(p => !p.HasSteak);
        if (onTheWay >= Math.Max(1, freePlates))
        {
            return null;
        }

        var freePlate = freePlates > 0;
        var wanted = open.Count > onTheWay && (aims.Count > 0 || freePlate);
        var ahead = open.Count == 0 && onTheWay == 0 && freePlate && counter.Plates.All(p => !p.HasSteak || aims.ContainsKey(p));
        return wanted ? new BotMove(MoveKind.Tap, counter.Steaks, "start a steak")
            : ahead ? new BotMove(MoveKind.Tap, counter.Steaks, "start a steak ahead")
            : null;
    }

    /// <summary>The plate an add-on goes to when its bowl is tapped, or null when none takes it.</summary>
    private static PlateLook? Receiver(IReadOnlyList<PlateLook> plates, string addOn)
    {
        var salad = SteakMenu.SlotOf(addOn) == 1;
        var under = SteakMenu.NeedsOnPlate(addOn);
        return plates.FirstOrDefault(p => p.HasSteak && (salad ? p.SaladFree : p.SauceFree) && (under is null || p.AddOns.Contains(under)));
    }
}
