/*
 * Ties the orange juicer to its juice's coin item: linkCoinItem sets the reference, and
 * pushProductPicture gives it to passProduct with the state and the glass pictures.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table3;

/// <summary>The "Orange Juicer" upgrade: a machine that passes its product picture to "Table_3_Orange_Juice_Coins_Upgrade".</summary>
public sealed class Table_3_Orange_Juicer_Upgrade : Table_3_Upgrades, IMachineUpgrade
{
    public Table_3_Orange_Juice_Coins_Upgrade? table_3_Orange_Juice_Coins_Upgrade;
    public Sprite? upgradedGlass;
    public Sprite?[] upgradedGlassImages = [];

    protected override string rowName => nameof(Table_3_Orange_Juicer_Upgrade);

    /// <summary>
    /// Each call replaces the link, so passing another product's item returns false and leaves no
    /// link.
    /// </summary>
    public bool linkCoinItem(UpgradeItems coinItem) => (table_3_Orange_Juice_Coins_Upgrade = coinItemOf<Table_3_Orange_Juice_Coins_Upgrade>(coinItem)) is not null;

    protected override void pushProductPicture(int state) => upgradedGlass = passProduct(ref upgradedGlassImages, state, table_3_Orange_Juice_Coins_Upgrade);
}
