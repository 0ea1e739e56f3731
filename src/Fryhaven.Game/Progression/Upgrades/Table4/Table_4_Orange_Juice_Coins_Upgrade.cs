using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Orange Juice" upgrade: the product's price, shown with the picture its machine "Table_4_Orange_Juicer_Upgrade" passes it.</summary>
public sealed class Table_4_Orange_Juice_Coins_Upgrade : Table_4_Upgrades, IGlassCoinsUpgrade
{
    protected override string rowName => nameof(Table_4_Orange_Juice_Coins_Upgrade);

    public void changeGlassUpgradeImages(Sprite glass) => showProduct(glass);
}
