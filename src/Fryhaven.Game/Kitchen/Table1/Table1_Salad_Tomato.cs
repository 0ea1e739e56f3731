using Fryhaven.Game.Kitchen.Items;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The tomato salad, shown once a level has unlocked it: the first add-on of a steak plate.</summary>
public class Table1_Salad_Tomato : Table1_AdOns
{
    public const string upgradeKey = "UPGRADE_TABLE_SALAD_TOMATO_";

    public override void upgradeItems()
    {
        DoActiveItems();
        applyUpgrade(upgradeKey, C.table1Tomato);
        priceOfItem = economy.PRICE_OF_TABLE_1_SALAD_TOMATO;
    }
}
