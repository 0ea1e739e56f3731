/*
 * Tests what an upgrade costs during its lesson and when the recommendation marker appears. Both
 * depend on the number of completed levels and on the stored state, which are set when the shelf
 * is opened. The last test moves from single items to the manager, which looks at the items of the
 * current table, so changing the economy's level changes its answer.
 */
using Fryhaven.TestSupport.Upgrades;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>The table-1 upgrade lessons' prices and the recommendation marker by completed levels.</summary>
public sealed class LessonAndRecommendationTests
{
    /// <summary>
    /// Item, levels done, coins owned, then the coin price, gem price and marker. In its lesson the
    /// stove costs the coins owned less 18: 157 gives 139, and 5 gives 0 instead of -13. One level
    /// later it is back to 500. The gem prices here equal the coin price divided by 15, rounded
    /// down: 139 gives 9 and 500 gives 33.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool> Lessons => new()
    {
        { "Table1_Steak_StoveUpgrade", 3, 157, 139, 9, true },
        { "Table1_Steak_StoveUpgrade", 3, 18, 0, 0, true },
        { "Table1_Steak_StoveUpgrade", 3, 5, 0, 0, true },
        { "Table1_Steak_StoveUpgrade", 4, 157, 500, 33, false },
        { "Table1_Steak_PlatesUpgrade", 2, 157, 137, 9, true },
        { "Table1_Steak_PlatesUpgrade", 3, 157, 450, 30, false },
        { "Table1_Juicer_MachineUpgrade", 4, 157, 140, 9, true },
        { "Table1_Juicer_MachineUpgrade", 4, 0, 0, 0, true },
    };

    /// <summary>
    /// Stored state, levels done, marker shown. Each threshold is tried on both sides, and state 1
    /// at 8 levels shows that the first threshold no longer counts once step 1 is bought.
    /// </summary>
    public static TheoryData<int, int, bool> SteakRecommendation => new()
    {
        { 0, 7, false },
        { 0, 8, true },
        { 1, 8, false },
        { 1, 11, false },
        { 1, 12, true },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_charges_the_coins_owned_less_its_amount_never_below_0(string item, int levelsDone, int coins, int price, int gems, bool marker)
    {
        var shelf = UpgradeShelf.Open(levelsDone, coins);
        var it = shelf.Item(item);

        Assert.Equal((price, gems), (it.priceOfUpgrade, it.requiredGems));
        Assert.Equal(marker, shelf.MarkerShown(item));
        Assert.Equal(marker, it.isRecommendationAvailable);
    }

    [Fact]
    public void A_lesson_step_bought_for_nothing_takes_no_coins_and_the_next_step_has_its_full_price()
    {
        // Ten coins are fewer than the 18 the lesson leaves the player, so the price is held at 0
        // and the buy succeeds.
        var shelf = UpgradeShelf.Open(levelsDone: 3, coins: 10);
        var stove = shelf.Item("Table1_Steak_StoveUpgrade");

        Assert.True(stove.tryBuyWithCoins());

        Assert.Equal(10, shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME);
        // The level count is still that of the lesson, yet step 2 costs its full 800: the lesson
        // price covers the first step alone.
        Assert.Equal((1, 800), (shelf.State("Table1_Steak_StoveUpgrade"), stove.priceOfUpgrade));
        Assert.False(shelf.MarkerShown("Table1_Steak_StoveUpgrade"));
    }

    [Theory]
    [MemberData(nameof(SteakRecommendation))]
    public void The_steak_is_recommended_from_8_levels_for_step_1_and_12_for_step_2(int state, int levelsDone, bool shown)
    {
        var shelf = UpgradeShelf.Open(levelsDone, before: s => s.SetInt("UPGRADE_TABLE_1_STEAK_", state));

        Assert.Equal(shown, shelf.MarkerShown("Table1_SteakUpgrade"));
        // The thresholds are listed by step, so the stored state picks which one applies: 8 for
        // state 0, 12 for state 1.
        Assert.Equal([8, 12], shelf.Item("Table1_SteakUpgrade").levelNumbersForUpgrade);
    }

    [Fact]
    public void An_item_with_its_own_levels_ignores_its_tables_and_never_means_never()
    {
        // With this many levels done a threshold of 20 or 25 is long passed, so a marker still
        // missing on the stove cannot be a matter of too few levels.
        var shelf = UpgradeShelf.Open(levelsDone: 119);

        Assert.Equal([20, 25], shelf.Item("Table_2_Cola_Machine_Upgrade").levelNumbersForUpgrade);
        Assert.True(shelf.MarkerShown("Table_2_Cola_Machine_Upgrade"));
        Assert.False(shelf.MarkerShown("Table1_Steak_StoveUpgrade"));
    }

    [Fact]
    public void The_manager_points_at_an_affordable_item_of_the_current_table_only()
    {
        // The plates cost 450, so 449 and 450 lie on either side of the first affordable item. The
        // steak at 600 stays out of reach and keeps the normal tag.
        var poor = UpgradeShelf.Open(coins: 449);
        Assert.False(poor.Manager.isAnyRecomendationAvailabe());

        var rich = UpgradeShelf.Open(coins: 450);
        Assert.True(rich.Manager.isAnyRecomendationAvailabe());
        Assert.Equal(UpgradePictures.AffordableTag, rich.PriceTag("Table1_Steak_PlatesUpgrade"));
        Assert.Equal(UpgradePictures.NormalTag, rich.PriceTag("Table1_SteakUpgrade"));

        // Moves the economy to the second table with the same coins. The final check shows that
        // the missing recommendation does not come from a table that is already complete.
        rich.Economy.initializeData(Fryhaven.Game.Data.GameConstants.levelNumberForTutorial[1], 1);
        Assert.False(rich.Manager.isAnyRecomendationAvailabe());
        Assert.False(rich.Manager.checkIsAllItemsUpgraded());
    }
}
