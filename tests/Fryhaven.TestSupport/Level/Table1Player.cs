using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Headless;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.TestSupport.Level;

/// <summary>
/// Plays the steak counter the way a person does, one tap at a time on what is on the counter: a steak to the grill,
/// the cooked steak to a plate, the salad and sauce on it, and the finished plate or a glass of juice to the customer.
/// </summary>
public sealed class Table1Player(Table1Level level)
{
    private HeadlessGame Game => level.Game;

    /// <summary>Makes a dish of table 1 and taps it to serve it; returns false when it could not be made in time.</summary>
    public bool Serve(string dish)
    {
        if (dish == "T1_B1")
        {
            return ServeJuice();
        }

        if (!CookSteakOntoPlate())
        {
            return false;
        }

        foreach (var addOn in AddOnsOf(dish))
        {
            if (!CanPlay)
            {
                return false;
            }

            level.TapStation(addOn);
        }

        var plate = Plates().FirstOrDefault(p => p.idOfProduct == dish);
        if (plate is null)
        {
            return false;
        }

        Tap(plate.Owner);
        return true;
    }

    /// <summary>
    /// Serves every dish of every customer waiting now, in the order they came: first what is already plated, then the
    /// rest made one by one. A plated dish nobody wants any more goes to the bin so the plate is free again.
    /// </summary>
    public int ServeEveryoneWaiting()
    {
        var served = 0;
        foreach (var customer in level.Waiting.ToList())
        {
            foreach (var dish in customer.orderID.Where(d => d != C.orderServed).ToList())
            {
                if (!CanPlay || !customer.isWaiting)
                {
                    return served;
                }

                ClearUnwantedPlates();
                if (ServeFromPlate(dish) || Serve(dish))
                {
                    served++;
                    level.Advance(0.2);
                }
            }
        }

        return served;
    }

    /// <summary>The level is running: no dialog holds it and it has not ended.</summary>
    public bool CanPlay => level.TimeScale > 0 && !level.Table.isGameCompleted && !level.Table.isLevelFailed;

    private bool ServeFromPlate(string dish)
    {
        var plate = Plates().FirstOrDefault(p => p.idOfProduct == dish && !p.isSentToCustomer);
        if (plate is null)
        {
            return false;
        }

        Tap(plate.Owner);
        return true;
    }

    private void ClearUnwantedPlates()
    {
        var wanted = level.Waiting.SelectMany(c => c.orderID).ToHashSet();
        foreach (var plate in Plates().Where(p => p.isMainItemPlaced && !p.isSentToCustomer && !wanted.Contains(p.idOfProduct)).ToList())
        {
            Tap(plate.Owner);
            Tap(plate.Owner);
            level.Advance(0.5);
        }
    }

    public bool CookSteakOntoPlate()
    {
        if (!Plates().Any(p => !p.isMainItemPlaced))
        {
            return false;
        }

        level.TapStation(L.SteakName);
        var stove = level.Table.stoveManager!.stoves.FirstOrDefault(s => s.itemOnStove is not null && !s.hasDoneCook);
        if (stove is null)
        {
            return false;
        }

        level.AdvanceUntil(() => !CanPlay || stove.itemOnStove?.GetComponent<CookingItem>() is { isCooked: true }, 30);
        if (!CanPlay)
        {
            return false;
        }

        var free = Plates().Count(p => !p.isMainItemPlaced);
        Tap(stove.itemOnStove!);
        level.Advance(0.5);
        return Plates().Count(p => !p.isMainItemPlaced) < free;
    }

    public bool ServeJuice()
    {
        var holders = level.Table.readyToServeItemHolderManager!.readyToServeHolder;
        level.AdvanceUntil(() => !CanPlay || holders.Any(h => h.itemInHolder is not null), 30);
        if (!CanPlay)
        {
            return false;
        }

        Tap(holders.First(h => h.itemInHolder is not null).itemInHolder!.Owner);
        return true;
    }

    public IEnumerable<Plate> Plates() => level.Table.plateManager!.plates.Where(p => p.Owner.ActiveInHierarchy);

    public IEnumerable<Stove> Stoves() => level.Table.stoveManager!.stoves;

    public void Tap(SceneObject o) => Game.TapAt(HeadlessGame.CentreOf(o));

    private static string[] AddOnsOf(string dish) => dish switch
    {
        "T1_A2" => [L.LettuceName],
        "T1_A3" => [L.TomatoName],
        "T1_A4" => [L.LettuceName, L.BrownSauceName],
        "T1_A5" => [L.TomatoName, L.RedSauceName],
        _ => [],
    };
}
