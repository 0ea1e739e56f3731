using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Juice" upgrade: the product's price, shown with the picture its machine "Table1_Juicer_MachineUpgrade" passes it.</summary>
public sealed class Table1_Glass_CoinsUpgrade : Table1_Upgrades, IGlassCoinsUpgrade
{
    protected override string rowName => nameof(Table1_Glass_CoinsUpgrade);

    public void changeGlassUpgradeImages(Sprite glass) => showProduct(glass);
}
