using Fryhaven.Game.Kitchen.Items;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The green salad, on the counter from the first level: the first add-on of a steak plate.</summary>
public class Table1_Salad_Lettuce : Table1_AdOns
{
    public const string upgradeKey = "UPGRADE_TABLE_SALAD_LETTUCE_";

    public override void upgradeItems()
    {
        applyUpgrade(upgradeKey, C.table1Cucumber);
        priceOfItem = economy.PRICE_OF_TABLE_1_SALAD_LETTUCE;
    }
}
