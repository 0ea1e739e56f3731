using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Plates;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>A plate of the test kitchen: a test puts a finished dish on it directly instead of cooking one.</summary>
public sealed class TestPlate : Plate
{
    /// <summary>The plate now holds that dish, worth that price; with auto-serve on it asks for serving 0.5 s later.</summary>
    public void holdDish(string dish, int price)
    {
        orderNames = [dish];
        idOfProduct = dish;
        priceOfServingItem = price;
        isMainItemPlaced = true;
        Owner.RequireComponent<Picture>().TakesTaps = true;
        serveAutoITem();
    }

    public override void onServingAction()
    {
        isServed = false;
        base.onServingAction();
    }
}
