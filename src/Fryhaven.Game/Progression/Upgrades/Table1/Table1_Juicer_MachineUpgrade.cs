/*
 * Ties the juicer to its coin item: linkCoinItem stores the typed reference, and
 * pushProductPicture gives it to passProduct with the picture array.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table1;

/// <summary>The "Juicer" upgrade: a machine that passes its product picture to "Table1_Glass_CoinsUpgrade".</summary>
public sealed class Table1_Juicer_MachineUpgrade : Table1_Upgrades, IMachineUpgrade
{
    public Table1_Glass_CoinsUpgrade? glassCoinsUpgrade;
    public Sprite? upgradedGlass;
    public Sprite?[] upgradedGlassImages = [];

    protected override string rowName => nameof(Table1_Juicer_MachineUpgrade);

    /// <summary>
    /// A null from coinItemOf is stored too, so a failed link clears an earlier one.
    /// </summary>
    public bool linkCoinItem(UpgradeItems coinItem) => (glassCoinsUpgrade = coinItemOf<Table1_Glass_CoinsUpgrade>(coinItem)) is not null;

    protected override void pushProductPicture(int state) => upgradedGlass = passProduct(ref upgradedGlassImages, state, glassCoinsUpgrade);
}
