using System.Numerics;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Ui;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// The smallest holder whose product is served from the holder that took it, as fries, king cakes and vegetable cups
/// are: it records itself in the product and otherwise does what every holder does.
/// </summary>
public sealed class TestRack : ReadyToServeItemHolder
{
    public static readonly Vector2 RackSize = new(90, 90);
    public static readonly Vector4 RackColour = new(0.6f, 0.45f, 0.3f, 1);
    public static readonly Vector4 ItemColour = new(0.95f, 0.75f, 0.2f, 1);

    public override bool fits(ReadyToServeItems product) => product is TestRackItem;

    public override void placeItemOnPosition(ReadyToServeItems product)
    {
        product.readyToServeItemHolder = this;
        base.placeItemOnPosition(product);
    }

    /// <summary>An open rack at that place on the counter of a running level, last among the level's holders.</summary>
    public static TestRack AddTo(TestKitchen kitchen, Vector2 at)
    {
        var counter = kitchen.Game.Find($"{TestKitchenLayout.KitchenName}/Counter");
        var o = new UiBuilder(kitchen.Game.Scene).Rectangle("Rack", counter, at, RackSize, RackColour);
        var rack = o.AddComponent(new TestRack { positionOfItem = [at, at] });
        rack.upgradeHolders();
        kitchen.Table.readyToServeItemHolderManager!.readyToServeHolder.Add(rack);
        return rack;
    }

    /// <summary>A finished product of that dish and price leaves its machine for the level's holders, as a machine's product step sends it.</summary>
    public TestRackItem make(TestKitchen kitchen, string dish, int price)
    {
        var o = new UiBuilder(kitchen.Game.Scene).Rectangle("RackItem", Owner.Parent, Owner.LocalPosition, RackSize * 0.6f, ItemColour, takesTaps: true);
        var item = o.AddComponent(new TestRackItem { table = kitchen.Table, dish = dish, price = price, isItemReady = true, isClickable = true });
        item.findId();
        kitchen.Table.sendReadyToServeItemOnPosition(o);
        return item;
    }
}
