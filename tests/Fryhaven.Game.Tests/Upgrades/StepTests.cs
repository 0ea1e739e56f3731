/*
 * Drives upgrade items through their steps with upgradeClickedItem and compares three things after
 * each one: the from/to numbers for the dialog, the stored state, and the economy value behind it.
 * The tests run in the order open shelf, read the offer, click, read again, because the item moves
 * on to its next offer as part of the click. Prices are read through the item's table row, so one
 * test body serves several items.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.TestSupport.Upgrades;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>Buying steps: what the confirm dialog shows before each step, and what the step writes to the economy store.</summary>
public sealed class StepTests
{
    /// <summary>
    /// Columns are item, levels done, price at state 0, after step 1 and after step 2. Cheese reads
    /// 6, 9, 13, so its steps add 3 and then 4 rather than a fixed amount.
    /// </summary>
    public static TheoryData<string, int, int, int, int> PriceSteps => new()
    {
        { "Table_2_Cheese_Upgrade", 25, 6, 9, 13 },
        { "Table1_SteakUpgrade", 0, 5, 8, 11 },
        { "Table1_Glass_CoinsUpgrade", 0, 6, 8, 10 },
        { "Table_3_French_Toast_Upgrade", 40, 14, 20, 24 },
    };

    [Fact]
    public void The_steak_stove_goes_5_6_then_4_9_then_3_12_and_shows_complete()
    {
        var shelf = UpgradeShelf.Open(coins: 5000);
        var stove = shelf.Item("Table1_Steak_StoveUpgrade");
        Assert.Equal((5, 4, 1, 1, 2), (stove.advantageFrom, stove.advantageTo, stove.effectFactor, stove.quantityFrom, stove.quantityTo));

        stove.upgradeClickedItem();

        Assert.Equal(1, shelf.State("Table1_Steak_StoveUpgrade"));
        Assert.Equal((4, 9), (shelf.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, shelf.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE));
        // The gem price is the coin price over 15 without the remainder: 800 / 15 = 53.3, so 53.
        Assert.Equal((2, 800, 53), (stove.unlockedNumber, stove.priceOfUpgrade, stove.requiredGems));
        Assert.Equal((4, 3, 2, 3), (stove.advantageFrom, stove.advantageTo, stove.quantityFrom, stove.quantityTo));
        Assert.Equal("Upgrades/Table1_Steak_StoveUpgrade/1", shelf.ItemPicture("Table1_Steak_StoveUpgrade"));

        stove.upgradeClickedItem();

        Assert.Equal(2, shelf.State("Table1_Steak_StoveUpgrade"));
        Assert.Equal((3, 12), (shelf.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, shelf.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE));
        Assert.True(stove.isUpgradedComplete);
        // The number goes on to state + 1 = 3 although there is no third step, so completion is
        // judged by isUpgradedComplete.
        Assert.Equal(3, stove.unlockedNumber);
        Assert.False(stove.Owner.RequireComponent<Button>().Interactable);
        Assert.True(stove.finishUpgradeImage!.Owner.ActiveSelf);
        Assert.False(stove.priceInfo!.ActiveSelf);
        Assert.False(stove.coinsInfoText!.Owner.ActiveSelf);
        Assert.Equal("Upgrades/Table1_Steak_StoveUpgrade/2", shelf.ItemPicture("Table1_Steak_StoveUpgrade"));
        // Two steps leave the 5000 coins untouched: upgradeClickedItem applies a step but does not
        // charge for it. The charge is seen in UpgradeInPlayTests, where the dialog's buy button
        // is used.
        Assert.Equal(5000, shelf.Economy.SET_GET_TOTAL_COINS_OF_GAME);
    }

    [Theory]
    [MemberData(nameof(PriceSteps))]
    public void A_price_step_shows_exactly_the_change_it_stores(string item, int levelsDone, int before, int afterStep1, int afterStep2)
    {
        var shelf = UpgradeShelf.Open(levelsDone);
        var it = shelf.Item(item);
        var price = it.upgradeRow.Effect.Value!;
        Assert.Equal((before, afterStep1), (it.advantageFrom, it.advantageTo));

        it.upgradeClickedItem();

        Assert.Equal(afterStep1, price.read(shelf.Economy));
        // The price just stored becomes the new starting point, and the offer already names the
        // price after step 2.
        Assert.Equal((afterStep1, afterStep2), (it.advantageFrom, it.advantageTo));

        it.upgradeClickedItem();

        Assert.Equal(afterStep2, price.read(shelf.Economy));
        // A price step adds no pieces, so both counts stay at 1 even after the last step.
        Assert.Equal((1, 1), (it.quantityFrom, it.quantityTo));
    }

    [Fact]
    public void A_plate_step_changes_no_price_or_time_and_adds_one_plate_each_time()
    {
        var shelf = UpgradeShelf.Open(levelsDone: 15);
        var plates = shelf.Item("Table_2_PattyBun_Plate_Upgrade");
        // OfType drops the nulls of rows without a value or a burning time. ToList here and on the
        // next line matters: the numbers must be read before the click, or a lazy query would
        // compare the new values with themselves.
        var values = UpgradeTable.Rows.SelectMany(r => new[] { r.Effect.Value, r.Effect.Burning }).OfType<EconomyValue>().ToList();
        var before = values.Select(v => v.read(shelf.Economy)).ToList();
        Assert.False(plates.showsAdvantage);
        Assert.Equal((1, 2), (plates.quantityFrom, plates.quantityTo));

        plates.upgradeClickedItem();

        Assert.Equal((2, 3), (plates.quantityFrom, plates.quantityTo));
        Assert.Equal(1, shelf.State("Table_2_PattyBun_Plate_Upgrade"));
        Assert.Equal(before, values.Select(v => v.read(shelf.Economy)));
    }

    /// <summary>
    /// The last two rows tell truncation from rounding: 5800 / 15 = 386.67 gives 386 and 2680 / 15
    /// = 178.67 gives 178. The first divides evenly, 5400 / 15 = 360.
    /// </summary>
    [Theory]
    [InlineData("Table_3_Sauce_Red_Pepper_Upgrade", 56, 5400, 360)]
    [InlineData("Table_4_Bacon_Upgrade", 106, 5800, 386)]
    [InlineData("Table_2_Cola_Machine_Upgrade", 15, 2680, 178)]
    public void At_state_1_the_gem_price_is_the_step_2_coins_over_15_truncated(string item, int levelsDone, int coins, int gems)
    {
        // State 1 is stored before the shelf opens, so the item starts at its second step without
        // a click.
        var shelf = UpgradeShelf.Open(levelsDone, before: s => s.SetInt(UpgradeTable.Of(item).Key, 1));
        var it = shelf.Item(item);

        Assert.Equal((2, coins, gems), (it.unlockedNumber, it.priceOfUpgrade, it.requiredGems));
    }
}
