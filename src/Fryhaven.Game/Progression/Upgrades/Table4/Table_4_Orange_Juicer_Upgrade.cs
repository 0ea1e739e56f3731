/*
 * Sends the picture for the juicer's state to the linked juice item, so linkCoinItem has to run
 * before a status refresh for the juice to receive it.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Orange Juicer" upgrade: a machine that passes its product picture to "Table_4_Orange_Juice_Coins_Upgrade".</summary>
public sealed class Table_4_Orange_Juicer_Upgrade : Table_4_Upgrades, IMachineUpgrade
{
    public Table_4_Orange_Juice_Coins_Upgrade? table_4_Orange_Juice_Coins_Upgrade;
    public Sprite? upgradedGlass;
    public Sprite?[] upgradedGlassImages = [];

    protected override string rowName => nameof(Table_4_Orange_Juicer_Upgrade);

    /// <summary>
    /// A failed match also clears the field, so an earlier link is lost.
    /// </summary>
    public bool linkCoinItem(UpgradeItems coinItem) => (table_4_Orange_Juice_Coins_Upgrade = coinItemOf<Table_4_Orange_Juice_Coins_Upgrade>(coinItem)) is not null;

    protected override void pushProductPicture(int state) => upgradedGlass = passProduct(ref upgradedGlassImages, state, table_4_Orange_Juice_Coins_Upgrade);
}
