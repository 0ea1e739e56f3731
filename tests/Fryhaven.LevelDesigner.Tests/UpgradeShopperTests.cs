/*
 * Tests the shopper through the store it spends from. Save sets up finished levels and coins,
 * BuyAffordable takes the price of each step from the coins and returns the names of the steps
 * bought, and the number of steps owned is read back under the item's key.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.LevelDesigner.Playing;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>The upgraded run's shopper on the real map: the cheapest affordable step first, the lesson prices, never beyond what it owns.</summary>
public sealed class UpgradeShopperTests
{
    /// <summary>
    /// The coins left show the price paid. The first plates step costs 499 - 49 = 450 at the start
    /// but 157 - 20 = 137 after two levels; after three levels the same 157 coins go to the stove
    /// step at 139 instead. In each case what is left buys nothing more.
    /// </summary>
    public static TheoryData<int, int, string[], int> Purchases => new()
    {
        // levels done, coins, bought, coins left
        { 0, 0, [], 0 },
        { 0, 499, ["Table1_Steak_PlatesUpgrade 1"], 49 },
        { 2, 157, ["Table1_Steak_PlatesUpgrade 1"], 20 },
        { 3, 157, ["Table1_Steak_StoveUpgrade 1"], 18 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void It_buys_the_cheapest_step_it_can_afford_until_none_is_left(int levelsDone, int coins, string[] bought, int left)
    {
        var save = Save(levelsDone, coins);

        Assert.Equal(bought, UpgradeShopper.BuyAffordable(save, table: 0));
        Assert.Equal(left, save.GetInt(C.totalCoins));
    }

    [Fact]
    public void With_coins_enough_it_finishes_every_item_of_the_restaurant_and_no_other()
    {
        var save = Save(levelsDone: 15, coins: 100_000);

        var bought = UpgradeShopper.BuyAffordable(save, table: 0);

        var steak = UpgradeTable.Rows.Where(r => r.TableNumber == 0).ToList();
        // Each item has two steps, so the purchases number twice the items and each key ends at 2.
        Assert.Equal(steak.Count * 2, bought.Count);
        Assert.All(steak, r => Assert.Equal(2, save.GetInt(r.Key)));
        Assert.All(UpgradeTable.Rows.Where(r => r.TableNumber != 0), r => Assert.Equal(0, save.GetInt(r.Key)));
        // With 15 levels done the sum is that of the plain StepCoins, without a lesson price among
        // them.
        Assert.Equal(100_000 - steak.Sum(r => r.StepCoins.Sum()), save.GetInt(C.totalCoins));
    }

    /// <summary>
    /// Sets no upgrade keys, so the shopper starts with nothing owned.
    /// </summary>
    private static MemorySettingsStore Save(int levelsDone, int coins)
    {
        var save = new MemorySettingsStore();
        save.SetInt(C.levelNumber, levelsDone);
        save.SetInt(C.totalCoins, coins);
        return save;
    }
}
