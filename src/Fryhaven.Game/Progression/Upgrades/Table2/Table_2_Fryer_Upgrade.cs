/*
 * Ties the fryer to the fries' coin item, which linkCoinItem stores and pushProductPicture gives
 * to passProduct with the fries pictures.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Fryer" upgrade: a machine that passes its product picture to "Table_2_Fries_Coins_Upgrade".</summary>
public sealed class Table_2_Fryer_Upgrade : Table_2_Upgrades, IMachineUpgrade
{
    public Table_2_Fries_Coins_Upgrade? orlean_2_Fries_Coins_Upgrade;
    public Sprite? upgradedFires;
    public Sprite?[] upgradedFriesImages = [];

    protected override string rowName => nameof(Table_2_Fryer_Upgrade);

    /// <summary>
    /// True only when coinItemOf yields a fries item; otherwise the field becomes null, even if it
    /// was linked before.
    /// </summary>
    public bool linkCoinItem(UpgradeItems coinItem) => (orlean_2_Fries_Coins_Upgrade = coinItemOf<Table_2_Fries_Coins_Upgrade>(coinItem)) is not null;

    protected override void pushProductPicture(int state) => upgradedFires = passProduct(ref upgradedFriesImages, state, orlean_2_Fries_Coins_Upgrade);
}
