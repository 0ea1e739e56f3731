/*
 * Ties the cola machine to its coin item: the reference stored by linkCoinItem is the one
 * pushProductPicture gives to passProduct for the given state.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table2;

/// <summary>The "Cola Machine" upgrade: a machine that passes its product picture to "Table_2_Cola_Glass_Coins_Upgrade".</summary>
public sealed class Table_2_Cola_Machine_Upgrade : Table_2_Upgrades, IMachineUpgrade
{
    public Table_2_Cola_Glass_Coins_Upgrade? orlean_2_Cola_Glass_Coins_Upgrade;
    public Sprite? upgradedGlass;
    public Sprite?[] upgradedGlassImages = [];

    protected override string rowName => nameof(Table_2_Cola_Machine_Upgrade);

    /// <summary>
    /// The assignment comes before the null test, so a mismatched item leaves the field null and
    /// returns false.
    /// </summary>
    public bool linkCoinItem(UpgradeItems coinItem) => (orlean_2_Cola_Glass_Coins_Upgrade = coinItemOf<Table_2_Cola_Glass_Coins_Upgrade>(coinItem)) is not null;

    protected override void pushProductPicture(int state) => upgradedGlass = passProduct(ref upgradedGlassImages, state, orlean_2_Cola_Glass_Coins_Upgrade);
}
