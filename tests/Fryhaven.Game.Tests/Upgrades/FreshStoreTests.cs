/*
 * Opens the upgrade shelf with a chosen number of completed levels and checks which items can be
 * bought and how they present themselves. Locking depends on the completed levels alone here: an
 * item opens when the level before its unlock level is done. The item's fields are compared with
 * its visible parts, such as the price tag and price text, so the two cannot drift apart
 * unnoticed.
 */
using Fryhaven.TestSupport.Upgrades;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>What a new player sees: the first items open at their step-1 prices, the others locked until the level before theirs is done.</summary>
public sealed class FreshStoreTests
{
    /// <summary>
    /// Each row gives coins, then gems. In these rows the gems are the coins divided by 15 without
    /// the remainder, for example 500 and 33.
    /// </summary>
    public static TheoryData<string, int, int> OpenAtStart => new()
    {
        { "Table1_Steak_StoveUpgrade", 500, 33 },
        { "Table1_Steak_PlatesUpgrade", 450, 30 },
        { "Table1_Juicer_MachineUpgrade", 500, 33 },
        { "Table1_SteakUpgrade", 600, 40 },
        { "Table1_Glass_CoinsUpgrade", 630, 42 },
    };

    /// <summary>
    /// Rows sit on both sides of each limit. Lettuce unlocks at level 3, so it is locked with 1
    /// level done and open with 2.
    /// </summary>
    public static TheoryData<string, int, bool> Locks => new()
    {
        { "Table1_Salad_LettuceUpgrade", 0, true },
        { "Table1_Salad_LettuceUpgrade", 1, true },
        { "Table1_Salad_LettuceUpgrade", 2, false },
        { "Table1_Sauce_RedUpgrade", 5, true },
        { "Table1_Sauce_RedUpgrade", 6, false },
        { "Table_2_Patty_Upgrade", 14, true },
        { "Table_2_Patty_Upgrade", 15, false },
        { "Table_4_Bacon_Upgrade", 105, true },
        { "Table_4_Bacon_Upgrade", 106, false },
    };

    [Theory]
    [MemberData(nameof(OpenAtStart))]
    public void A_fresh_store_opens_the_first_items_at_state_0_with_their_step_1_prices(string item, int coins, int gems)
    {
        var shelf = UpgradeShelf.Open();
        var it = shelf.Item(item);

        Assert.True(it.isUnlocked);
        Assert.False(it.isUpgradedComplete);
        // unlockedNumber names the step on offer, not the stored state, so state 0 shows 1.
        Assert.Equal(1, it.unlockedNumber);
        Assert.Equal((coins, gems), (it.priceOfUpgrade, it.requiredGems));
        // The invariant culture keeps the expected text the same on machines with other regional
        // settings.
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), it.coinsInfoText!.Text);
        Assert.False(it.boxImage!.Owner.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Locks))]
    public void An_item_unlocks_once_the_level_before_its_unlock_level_is_done(string item, int levelsDone, bool locked)
    {
        var shelf = UpgradeShelf.Open(levelsDone);
        var it = shelf.Item(item);

        Assert.Equal(!locked, it.isUnlocked);
        // The notice is filled in for open items as well, so its text alone does not tell whether
        // an item is locked.
        Assert.Equal("Unlocks at Level " + it.upgradeRow.UnlockLevel, it.unlockNotice);
        Assert.Equal(locked ? UpgradePictures.LockedTag : UpgradePictures.NormalTag, shelf.PriceTag(item));
        Assert.All(it.priceInfo!.Children, part => Assert.Equal(!locked, part.ActiveSelf));
    }

    [Fact]
    public void The_locked_lettuce_says_level_3_and_buying_it_changes_nothing()
    {
        // One completed level is one too few for lettuce, while 5000 coins rule out a lack of
        // money as the reason for the refusal.
        var shelf = UpgradeShelf.Open(levelsDone: 1, coins: 5000);
        var lettuce = shelf.Item("Table1_Salad_LettuceUpgrade");

        Assert.Equal("Unlocks at Level 3", lettuce.unlockNotice);
        Assert.False(lettuce.tryBuyWithCoins());
        lettuce.upgradeClickedItem();

        Assert.Equal(0, shelf.State("Table1_Salad_LettuceUpgrade"));
        Assert.Equal(3, shelf.Economy.PRICE_OF_TABLE_1_SALAD_LETTUCE);
        Assert.Equal(5000, shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        // One log line has to hold both the quoted item name and the notice; two separate lines
        // would not pass.
        Assert.Contains(shelf.Log, l => l.Contains("\"Lettuce\"", StringComparison.Ordinal) && l.Contains("Unlocks at Level 3", StringComparison.Ordinal));
    }
}
