using Fryhaven.Engine.Core;
using Fryhaven.Game.Level;

namespace Fryhaven.Game.Consumables.Candies;

/// <summary>The level's cupcake and candy buttons, and their way to the level controller.</summary>
public sealed class CoolCandiesManager : Component
{
    public Table? table;

    /// <summary>The buttons: 0 the cupcakes, 1 the candies.</summary>
    public CoolCandies[] coolCandies = [];

    private Table Level => table ?? throw new InvalidOperationException($"The candy buttons '{Owner.Path}' have no level.");

    /// <summary>Sets every button up for this level (shown or not, first-time gifts, counts); the level calls it at start.</summary>
    public void upgradeCandies()
    {
        foreach (var button in coolCandies)
        {
            button.loadCandies();
        }
    }

    /// <summary>Refreshes every button's count, after candies were bought or when the HUD refreshes its dialogs.</summary>
    public void updateCandies()
    {
        foreach (var button in coolCandies)
        {
            button.updateCandies();
        }
    }

    public bool isAnyCustomerWaiting() => Level.isAnyCustomerWaiting();

    public int whichCustomerIsWaiting() => Level.whichCustomerIsWaiting();

    public void giveCupCakeToCustomer(SceneObject cupCake, int waitingCustomerNumber, Action onMissed) =>
        Level.giveCupCakeToCustomer(cupCake, waitingCustomerNumber, onMissed);

    public void giveCandyToCustomers(SceneObject candy) => Level.giveCandyToCustomers(candy);

    public void buyCandies() => Level.buyCandies();
}
