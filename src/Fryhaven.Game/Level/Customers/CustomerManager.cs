using Fryhaven.Engine.Core;
using Fryhaven.Engine.Routines;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Level.Customers;

/// <summary>
/// The level's pool of customers and the places at the counter: it sends a customer to a free place with an order,
/// finds who ordered a tapped dish (the other CustomerManager files), and passes what customers report to the level.
/// </summary>
public partial class CustomerManager : Component
{
    /// <summary>What <see cref="whichCustomerIsWaiting"/> answers when no customer needs a treat.</summary>
    public const int noCustomerWaiting = 10;

    public Table? table;
    public SceneObject? candyParticles;
    public CustomerStayPosition[] customerStayPosition = [];
    public Customer[] customer = [];
    public List<Customer> customerOnTableList = [];
    public int comboCounter;
    public bool isCandyEffectRemaining;
    public bool isGameStoped;

    private readonly List<Customer> freeCustomers = [];
    private readonly List<CustomerStayPosition> freePlaces = [];
    private readonly List<RoutineHandle> waitingSends = [];

    public void setTotalTimeOfCustomer(int targetLCustomerTime)
    {
        foreach (var c in customer)
        {
            c.setTimeOfCustomer(targetLCustomerTime);
        }
    }

    /// <summary>
    /// Sends a free customer, chosen at random, to a free place, chosen at random, with an order. When no customer or
    /// no place is free (customers walking out still count as in use), the send is tried again next frame.
    /// </summary>
    public void sendCustomerWithOrder(IReadOnlyList<string> orderIDs, int isThumbsUpTarget)
    {
        freeCustomers.Clear();
        freeCustomers.AddRange(customer.Where(c => !c.isSent));
        freePlaces.Clear();
        freePlaces.AddRange(customerStayPosition.Where(p => !p.isOccupied));
        if (freeCustomers.Count == 0 || freePlaces.Count == 0)
        {
            waitingSends.RemoveAll(h => !World.Routines.IsRunning(h));
            waitingSends.Add(StartRoutine(SendNextFrame(orderIDs, isThumbsUpTarget)));
            return;
        }

        var chosen = freeCustomers[Random.Range(0, freeCustomers.Count)];
        chosen.isSent = true;
        var place = freePlaces[Random.Range(0, freePlaces.Count)];
        place.isOccupied = true;
        place.customerHoldingSpace = chosen;
        customerOnTableList.Add(chosen);
        chosen.customerStayPosition = place;
        chosen.sendCustomerWithOrder(orderIDs, isThumbsUpTarget);
    }

    public void sendNextCustomer() => table?.sendNextCustomer();

    public void stopGame()
    {
        isGameStoped = true;
        foreach (var c in customer.Where(c => c.isWaiting))
        {
            c.stopGame();
        }
    }

    public void resumeGame()
    {
        isGameStoped = false;
        foreach (var c in customer.Where(c => c.isWaiting))
        {
            c.resumeGame();
        }
    }

    public bool isAnyCustomerWaiting() =>
        Services.Settings.GetInt(C.isAutoOnOfCustomer, 0) == 0
        && !isCandyEffectRemaining
        && customerOnTableList.Exists(c => c.isWaiting && !c.noAngryMode);

    /// <summary>The position in the counter's list of the waiting customer with the least patience left (a later one on a tie).</summary>
    public int whichCustomerIsWaiting()
    {
        if (Services.Settings.GetInt(C.isAutoOnOfCustomer, 0) == 1 || isCandyEffectRemaining || customerOnTableList.Count == 0)
        {
            return noCustomerWaiting;
        }

        var least = (float)(table?.targetLCustomerTime ?? 0);
        var found = noCustomerWaiting;
        for (var i = 0; i < customerOnTableList.Count; i++)
        {
            var c = customerOnTableList[i];
            if (c.isWaiting && !c.noAngryMode && c.timeOfCustomer <= least)
            {
                least = c.timeOfCustomer;
                found = i;
            }
        }

        return found;
    }

    /// <summary>The no-angry boost: no customer of the level loses patience any more.</summary>
    public void activeHappyCustomerPowerUp()
    {
        foreach (var c in customer)
        {
            c.noAngryMode = true;
        }

        giveFullTimeToAllCustomer();
    }

    /// <summary>A customer ran out of patience: that counts against the side target "No Customer should get ANGRY!".</summary>
    public void customerIsAngry(int sideTargetNumber) => table?.setSideTargetStatus(sideTargetNumber);

    public void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery) =>
        table?.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);

    public void removecustomerFromList(Customer leaving) => customerOnTableList.Remove(leaving);

    public void giveFullTimeToAllCustomer()
    {
        foreach (var c in customer.Where(c => c.isWaiting))
        {
            c.refreshCustomer();
        }
    }

    /// <summary>Sends every customer away at once; nobody pays, and a send waiting for a free place is dropped.</summary>
    public void resetCustomer()
    {
        foreach (var handle in waitingSends)
        {
            StopRoutine(handle);
        }

        waitingSends.Clear();
        foreach (var c in customer)
        {
            c.stopTimer();
            c.resetCustomer();
            if (c.isSent)
            {
                c.sendAway();
            }
        }

        customerOnTableList.Clear();
    }

    public void sendIDForTutorial(string id) => table?.sendIDForTutorial(id);

    public void serveReadyItems() => table?.serveReadyItems();

    public void autoServePowerUpisActive()
    {
        foreach (var c in customer)
        {
            c.autoServePowerUpisActive();
        }
    }

    private IEnumerable<Wait> SendNextFrame(IReadOnlyList<string> orderIDs, int task)
    {
        yield return Wait.NextFrame;
        sendCustomerWithOrder(orderIDs, task);
    }
}
