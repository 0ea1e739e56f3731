using Fryhaven.Game.Kitchen.Items;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The steak: cooked on the steak stove, the main item of every steak dish. It reads its price afresh on every tap.</summary>
public class Table1_Steak : Table1_CookingItem
{
    public const string upgradeKey = "UPGRADE_TABLE_1_STEAK_";

    public override void upgradeItems()
    {
        applyUpgrade(upgradeKey, C.table1Steak);
        takeStagePictures();
        setPrice();
    }

    public override void setPrice() => priceOfItem = economy.PRICE_OF_TABLE_1_STEAK;
}
