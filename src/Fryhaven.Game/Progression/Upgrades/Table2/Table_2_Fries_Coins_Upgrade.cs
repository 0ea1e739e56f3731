using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Fries" upgrade: the product's price, shown with the picture its machine "Table_2_Fryer_Upgrade" passes it.</summary>
public sealed class Table_2_Fries_Coins_Upgrade : Table_2_Upgrades, IGlassCoinsUpgrade
{
    protected override string rowName => nameof(Table_2_Fries_Coins_Upgrade);

    public void changeGlassUpgradeImages(Sprite glass) => showProduct(glass);
}
