using System.Numerics;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Serving;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// A drink of the test kitchen standing in its holder. Like the real drinks it works out its dish every time it asks
/// for serving, so only the serving protocol keeps one drink from paying two orders.
/// </summary>
public sealed class TestDrink : OrderServingScript
{
    public Table? table;
    public bool isItemReady;
    public string dish = "";
    public int price;

    private Vector2 home;

    /// <summary>A fresh drink of that dish stands in the holder; with auto-serve on it asks for serving at once.</summary>
    public void pour(string drinkDish, int drinkPrice)
    {
        Owner.SetActive(true);
        Owner.Position = home;
        Owner.LocalScale = Vector2.One;
        dish = drinkDish;
        price = drinkPrice;
        isItemReady = true;
        findId();
        requestAutoServe(0);
    }

    public override void findId()
    {
        orderNames = [dish];
        idOfProduct = dish;
        priceOfServingItem = price;
    }

    protected override bool isReadyToServe => isItemReady;

    protected override void serveOrder()
    {
        findId();
        table?.clickedOnItemForServing(this);
    }

    public override void onServingAction()
    {
        isItemReady = false;
        isServed = false;
        isSentToCustomer = false;
        resetProductID();
        Owner.SetActive(false);
    }

    protected override void Awake() => home = Owner.Position;
}
