using Fryhaven.Game.Kitchen.Items;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The red sauce, for a steak with tomato salad; shown once unlocked.</summary>
public class Table1_Sauce_Red : Table1_AdOns
{
    public const string upgradeKey = "UPGRADE_TABLE_1_SAUCE_RED_";

    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgrade(upgradeKey, C.table1RedSauce);
        priceOfItem = economy.PRICE_OF_TABLE_1_SAUCE_RED;
    }
}
