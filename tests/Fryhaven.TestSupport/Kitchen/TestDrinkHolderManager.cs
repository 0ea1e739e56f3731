/*
 * Passes a request to serve, whether from the auto-serve power-up or for the held items, on to
 * each drink in its list; an unlisted drink gets neither.
 */
using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>The holders of the test kitchen's drinks.</summary>
public sealed class TestDrinkHolderManager : ReadyToServeItemHolderManager
{
    public List<TestDrink> drinks = [];

    public override void autoServePowerUpisActive()
    {
        foreach (var drink in drinks)
        {
            drink.autoServePowerUpisActive();
        }
    }

    public override void serveItemsInHolder()
    {
        foreach (var drink in drinks)
        {
            drink.serveByItself();
        }
    }
}
