using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>A plate of the test kitchen: a test puts a finished dish on it directly instead of cooking one.</summary>
public sealed class TestPlate : Plate
{
    public bool isMainItemPlaced;

    /// <summary>The plate now holds that dish, worth that price; with auto-serve on it asks for serving 0.5 s later.</summary>
    public void holdDish(string dish, int price)
    {
        orderNames = [dish];
        idOfProduct = dish;
        priceOfServingItem = price;
        isMainItemPlaced = true;
        Owner.RequireComponent<Picture>().TakesTaps = true;
        requestAutoServe(0.5);
    }

    public override void serveOrder()
    {
        if (isMainItemPlaced)
        {
            plateManager?.clickedOnPlate(this);
        }
    }

    public override void onServingAction()
    {
        orderNames.Clear();
        resetProductID();
        priceOfServingItem = 0;
        isMainItemPlaced = false;
        isServed = false;
        isSentToCustomer = false;
    }
}
