using Fryhaven.Game.Kitchen.Makers;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The place a juicer's full glass stands in; it takes only the glasses with its own number, and opens with the juicer's upgrade.</summary>
public class Tabl1_JuiceHolder : Table1_ReadyToServeItemHolder
{
    public int holder_number;

    public override bool fits(ReadyToServeItems product) => product is Table1_Juice juice && juice.juice_number == holder_number;

    public override void placeItemOnPosition(ReadyToServeItems product)
    {
        ((Table1_Juice)product).item_holder = this;
        base.placeItemOnPosition(product);
    }

    public override void upgradeHolders()
    {
        if (this.UpgradeOf(Table1_Juicer.upgradeKey) >= unlockNumber)
        {
            base.upgradeHolders();
        }
    }
}
