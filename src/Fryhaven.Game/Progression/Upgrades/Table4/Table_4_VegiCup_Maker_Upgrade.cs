/*
 * Hands the cup item the picture of this machine's state: state 0 only sets upgradedCup, states 1
 * and 2 also repaint the linked item.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Game.Progression.Upgrades.Table4;

/// <summary>The "Veggie Cup Maker" upgrade: a machine that passes its product picture to "Table_4_Vegi_Cup_Coins_Upgrade".</summary>
public sealed class Table_4_VegiCup_Maker_Upgrade : Table_4_Upgrades, IMachineUpgrade
{
    public Table_4_Vegi_Cup_Coins_Upgrade? table_4_Vegi_Cup_Coins;
    public Sprite? upgradedCup;
    public Sprite?[] upgradedCupImages = [];

    protected override string rowName => nameof(Table_4_VegiCup_Maker_Upgrade);

    public bool linkCoinItem(UpgradeItems coinItem) => (table_4_Vegi_Cup_Coins = coinItemOf<Table_4_Vegi_Cup_Coins_Upgrade>(coinItem)) is not null;

    /// <summary>
    /// The array is filled by name only while it is empty, so pictures assigned beforehand are
    /// kept.
    /// </summary>
    protected override void pushProductPicture(int state) => upgradedCup = passProduct(ref upgradedCupImages, state, table_4_Vegi_Cup_Coins);
}
