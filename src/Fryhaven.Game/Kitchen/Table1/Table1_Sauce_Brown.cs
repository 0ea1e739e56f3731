using Fryhaven.Game.Kitchen.Items;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The brown sauce, for a steak with green salad; shown once unlocked, and it reads its price afresh on every tap.</summary>
public class Table1_Sauce_Brown : Table1_AdOns
{
    public const string upgradeKey = "UPGRADE_TABLE_1_SAUCE_BROWN_";

    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgrade(upgradeKey, C.table1BrownSauce);
        priceOfItem = economy.PRICE_OF_TABLE_1_SAUCE_BROWN;
    }

    public override void setPrice() => priceOfItem = economy.PRICE_OF_TABLE_1_SAUCE_BROWN;
}
