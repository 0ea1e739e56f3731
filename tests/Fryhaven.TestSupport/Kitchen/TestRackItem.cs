using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Level;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// A product served from its rack. It says only what is its own (its dish and price, and how it leaves once taken)
/// and counts how often it left, so a test sees a product freed twice.
/// </summary>
public sealed class TestRackItem : ReadyToServeItems
{
    public Table? table;
    public string dish = "";
    public int price;

    public int Leavings { get; private set; }

    public override void findId()
    {
        orderNames = [dish];
        idOfProduct = dish;
        priceOfServingItem = price;
    }

    protected override void serveOrder()
    {
        findId();
        table?.clickedOnItemForServing(this);
    }

    public override void onServingAction()
    {
        Leavings++;
        isSentToCustomer = false;
        readyToServeItemHolder?.release();
        readyToServeItemHolder = null;
        Owner.Remove();
    }
}
