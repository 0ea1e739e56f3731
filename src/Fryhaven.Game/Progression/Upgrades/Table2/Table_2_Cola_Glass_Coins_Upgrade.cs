using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Cola" upgrade: the product's price, shown with the picture its machine "Table_2_Cola_Machine_Upgrade" passes it.</summary>
public sealed class Table_2_Cola_Glass_Coins_Upgrade : Table_2_Upgrades, IGlassCoinsUpgrade
{
    protected override string rowName => nameof(Table_2_Cola_Glass_Coins_Upgrade);

    public void changeGlassUpgradeImages(Sprite glass) => showProduct(glass);
}
