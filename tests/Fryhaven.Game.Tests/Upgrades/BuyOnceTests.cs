/*
 * Tests how an upgrade step is paid for, stored and applied, and how an item copes when the store
 * disagrees with it. Each test opens a shelf, sometimes seeding the store first, takes an item by
 * its class name, then buys with coins or taps. It then compares the stored state, the coins and
 * the value the upgrade changes. The item and the store are separate holders of the state, so a
 * write to the store after opening leaves the item stale until it next reads it.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Upgrades;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>A step is bought once: repeated taps, a step stored behind the item's back, a complete item and damaged saved states.</summary>
public sealed class BuyOnceTests
{
    private const string Steak = "Table1_SteakUpgrade";

    /// <summary>Stored state at opening, buys tried with coins, then: buys made, stored state, coins spent, steak price (5 at first).</summary>
    public static TheoryData<int, int, int, int, int, int> CoinBuys => new()
    {
        { 0, 1, 1, 1, 600, 8 },
        { 0, 2, 2, 2, 1600, 11 },
        { 0, 3, 2, 2, 1600, 11 },
        { 1, 2, 1, 2, 1000, 8 },
        { 2, 1, 0, 2, 0, 5 },
        { 3, 1, 0, 3, 0, 5 },
        { 7, 2, 0, 7, 0, 5 },
        { int.MaxValue, 1, 0, int.MaxValue, 0, 5 },
        { -1, 1, 1, 1, 600, 8 },
        { -1, 3, 2, 2, 1600, 11 },
        { int.MinValue, 1, 1, 1, 600, 8 },
    };

    /// <summary>A state above 2 reads as complete and is left as it is; one below 0 reads as 0, and its steps are bought from the first.</summary>
    [Theory]
    [MemberData(nameof(CoinBuys))]
    public void Each_step_is_charged_stored_and_applied_once_and_a_damaged_state_reads_as_the_nearest(int stored, int buys, int made, int storedAfter, int spent, int price)
    {
        // The state is seeded before the shelf opens, so the item meets the damaged or advanced
        // value on its first read.
        var shelf = UpgradeShelf.Open(coins: 10_000, before: s => s.SetInt("UPGRADE_TABLE_1_STEAK_", stored));
        var steak = shelf.Item(Steak);

        // Count runs the lambda for each number in the range, so exactly this many buys are tried
        // and the successful ones are counted. Three tries from state 0 give 2, because the third
        // meets a complete item.
        var bought = Enumerable.Range(0, buys).Count(_ => steak.tryBuyWithCoins());

        Assert.Equal(made, bought);
        // A state above 2 must survive untouched, while a negative one is overwritten by the first
        // buy: -1 becomes 1, not 0.
        Assert.Equal(storedAfter, shelf.State(Steak));
        Assert.Equal(10_000 - spent, shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        // Opening does not replay steps already stored. From state 1 one buy costs 1000 and moves
        // the price from 5 to 8, not to 11.
        Assert.Equal(price, shelf.Economy.PRICE_OF_TABLE_1_STEAK);
    }

    [Fact]
    public void Tapping_buy_twice_on_the_last_step_stores_2_and_applies_it_once()
    {
        // Starting at state 1 leaves a single step, so the first tap completes the stove and the
        // second has nothing left to buy.
        var shelf = UpgradeShelf.Open(before: s => s.SetInt("UNLOCK_TABLE_1_PATTY_STOVE_", 1));
        var stove = shelf.Item("Table1_Steak_StoveUpgrade");

        stove.upgradeClickedItem();
        stove.upgradeClickedItem();

        Assert.Equal(2, shelf.State("Table1_Steak_StoveUpgrade"));
        // These are the times after one applied step; applying the step again on the second tap
        // would change them.
        Assert.Equal((4, 9), (shelf.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, shelf.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE));
        Assert.Contains(shelf.Log, l => l.Contains("is complete", StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_stored_behind_the_items_back_is_not_bought_again_and_the_item_catches_up()
    {
        var shelf = UpgradeShelf.Open(coins: 5000);
        var steak = shelf.Item(Steak);
        // Written after the item was created, so the item still offers step 1 while the store
        // already has it.
        shelf.Store.SetInt("UPGRADE_TABLE_1_STEAK_", 1);

        Assert.False(steak.isNextStepOpen());
        Assert.False(steak.tryBuyWithCoins());
        // The tap is where the item catches up. Had an earlier call done so, this tap would have
        // bought step 2 and stored 2.
        steak.upgradeClickedItem();

        Assert.Equal(1, shelf.State(Steak));
        // Catching up moves the offer to step 2 but neither applies the effect of step 1 nor takes
        // coins.
        Assert.Equal(5, shelf.Economy.PRICE_OF_TABLE_1_STEAK);
        Assert.Equal(5000, shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.Equal((2, 1000), (steak.unlockedNumber, steak.priceOfUpgrade));
        Assert.True(steak.isNextStepOpen());
    }

    [Fact]
    public void Coins_short_of_the_price_buy_nothing_and_say_so()
    {
        // One coin below the 600 of the first step, to pin the boundary.
        var shelf = UpgradeShelf.Open(coins: 599);
        var steak = shelf.Item(Steak);

        Assert.False(steak.tryBuyWithCoins());

        Assert.Equal((0, 599, 5), (shelf.State(Steak), shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME, shelf.Economy.PRICE_OF_TABLE_1_STEAK));
        Assert.Contains(shelf.Log, l => l.Contains("costs 600 coins; there are 599", StringComparison.Ordinal));
    }

    /// <summary>A state stored behind the item's back (after it showed step 2), then the step it offers and whether it shows complete.</summary>
    public static TheoryData<int, int, bool> DamagedStates => new()
    {
        { 3, 3, true },
        { 9, 3, true },
        { int.MaxValue, 3, true },
        { -1, 1, false },
        { int.MinValue, 1, false },
    };

    [Theory]
    [MemberData(nameof(DamagedStates))]
    public void A_damaged_state_shows_as_the_nearest_state_and_says_so_in_the_log(int stored, int step, bool complete)
    {
        var shelf = UpgradeShelf.Open();
        var steak = shelf.Item(Steak);
        // Brings the item to step 2 first, so that both outcomes, step 3 and step 1, differ from
        // what it showed before the damage.
        shelf.Store.SetInt("UPGRADE_TABLE_1_STEAK_", 1);
        steak.updateStatusOfUpgrade();
        shelf.Store.SetInt("UPGRADE_TABLE_1_STEAK_", stored);

        steak.updateStatusOfUpgrade();

        Assert.Equal((step, complete, !complete), (steak.unlockedNumber, steak.isUpgradedComplete, steak.Owner.RequireComponent<Button>().Interactable));
        Assert.Equal(complete, steak.finishUpgradeImage!.Owner.ActiveSelf);
        // A price is checked just where a step is left to sell: a negative state reads as 0, so
        // step 1 is offered at its usual 600 coins or 40 gems.
        if (!complete)
        {
            Assert.Equal((600, 40), (steak.priceOfUpgrade, steak.requiredGems));
        }

        Assert.Contains(shelf.Log, l => l.StartsWith("warn ", StringComparison.Ordinal) && l.Contains($"'UPGRADE_TABLE_1_STEAK_' is {stored}", StringComparison.Ordinal));
    }
}
