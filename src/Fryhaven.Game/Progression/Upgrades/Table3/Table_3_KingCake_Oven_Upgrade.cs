/*
 * Ties the oven to the king cake's coin item, stored by linkCoinItem and given to passProduct
 * whenever pushProductPicture runs.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "King Cake Oven" upgrade: a machine that passes its product picture to "Table_3_KingCake_Coins_Upgrade".</summary>
public sealed class Table_3_KingCake_Oven_Upgrade : Table_3_Upgrades, IMachineUpgrade
{
    public Table_3_KingCake_Coins_Upgrade? table_3_KingCake_Coins;
    public Sprite? upgradedCake;
    public Sprite?[] upgradedPieImages = [];

    protected override string rowName => nameof(Table_3_KingCake_Oven_Upgrade);

    public bool linkCoinItem(UpgradeItems coinItem) => (table_3_KingCake_Coins = coinItemOf<Table_3_KingCake_Coins_Upgrade>(coinItem)) is not null;

    /// <summary>
    /// The array goes by ref, so passProduct can replace it; its result is kept in upgradedCake.
    /// </summary>
    protected override void pushProductPicture(int state) => upgradedCake = passProduct(ref upgradedPieImages, state, table_3_KingCake_Coins);
}
