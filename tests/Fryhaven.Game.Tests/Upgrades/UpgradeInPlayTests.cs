/*
 * Follows one purchase from the map's upgrade dialog into a kitchen level. The map and the level
 * are separate screens joined only by the settings store, so the level can show the step only if
 * the purchase was saved there. What the dialog promises is noted before buying and compared with
 * what the level contains.
 */
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Level;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>
/// A step bought in the map's upgrade dialog (its buy tapped twice, charged once), then the next steak-counter level: the
/// kitchen shows it, with as many grills, plates or juicers as the dialog's count promised.
/// </summary>
public sealed class UpgradeInPlayTests
{
    /// <summary>
    /// The second column is also the key of the switch below; a new effect text needs its own arm
    /// there, or it falls into the steak price case.
    /// </summary>
    public static TheoryData<string, string> Steps => new()
    {
        { "Table1_Steak_StoveUpgrade", "a second grill" },
        { "Table1_Steak_PlatesUpgrade", "a second plate" },
        { "Table1_Juicer_MachineUpgrade", "a second juicer" },
        { "Table1_SteakUpgrade", "a dearer steak" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_bought_on_the_map_shows_in_the_next_level(string item, string effect)
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(C.totalCoins, 5000);
        });
        var manager = map.Hub.upgradeItemsManager!;
        manager.updateAllUpgrades();
        var upgrade = manager.item(item)!;
        // These three are read before buying, because the item turns to its next offer once the
        // step is bought.
        var steakBefore = map.Economy.PRICE_OF_TABLE_1_STEAK;
        var price = upgrade.priceOfUpgrade;
        var promised = upgrade.quantityTo;

        map.Ui.clickOnItemForUpgrade(upgrade.Owner);
        map.Advance(MapScreen.PopSeconds);
        map.Ui.clickOnBuyUpgradeButton();
        // The second tap comes with no time advanced in between; it must neither add a step nor
        // charge again.
        map.Ui.clickOnBuyUpgradeButton();
        map.Advance(MapScreen.PopSeconds);
        Assert.Equal(1, upgrade.upgradeState);
        Assert.Equal(5000 - price, map.Economy.SET_GET_TOTAL_COINS_OF_GAME);

        var level = Table1Level.Start(6, settings: map.Store);
        var player = new Table1Player(level);
        // Pieces are counted only when unlocked and compared with the promised count. The steak is
        // compared by price difference instead: its first step goes from 5 to 8, hence 3.
        var (shown, expected) = effect switch
        {
            "a second grill" => (player.Stoves().Count(s => !s.isLocked), promised),
            "a second plate" => (player.Plates().Count(p => !p.isLocked), promised),
            "a second juicer" => (level.Table.makerManager!.makers.Count(m => !m.isLocked && m.Owner.ActiveInHierarchy), promised),
            _ => (level.Economy.PRICE_OF_TABLE_1_STEAK - steakBefore, 3),
        };
        Assert.True(shown == expected, $"{item} should bring {effect}: {expected}; the level shows {shown}");
    }
}
