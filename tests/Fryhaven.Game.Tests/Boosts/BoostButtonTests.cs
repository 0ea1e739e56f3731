/*
 * Drives the pause dialog's boost bar in a level through taps and reads back what the player would
 * see and what is saved. A test writes a save before the level starts, opens the pause dialog,
 * taps a boost, and then confirms, cancels or continues. A tap leads to one of three outcomes: a
 * locked boost explains itself, one in stock is chosen or let go, and one with none left opens the
 * buy dialog. That dialog offers a free boost, a purchase or a way to the gems page, depending on
 * the first-use key and the gems held.
 */
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Boosts.BoostBarLayout;

namespace Fryhaven.Game.Tests.Boosts;

/// <summary>The boost bar of the pause dialog in a real table-1 level: counts, the free first boost, buying, choosing and locks.</summary>
public sealed class BoostButtonTests
{
    /// <summary>
    /// Applies the save before the level starts, so the buttons are built from it, and returns with
    /// the pause dialog open.
    /// </summary>
    private static PauseBoostBar Paused(Action<Fryhaven.Engine.Services.ISettingsStore> save, int level = 2)
    {
        var bar = new PauseBoostBar(Table1Level.Start(level, before: save));
        bar.OpenPause();
        return bar;
    }

    /// <summary>
    /// Takes the names from the bar's own list, so a boost added there is covered by the tests that
    /// use this.
    /// </summary>
    public static TheoryData<string> EveryBoost => [.. PauseBoostBar.Kinds.Select(k => k.Name)];

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void A_boost_with_none_shows_a_plus_until_the_first_tap_shows_the_number_and_opens_the_buy_dialog(string boost)
    {
        // Depends on the default save leaving every boost unlocked, with none in stock and the
        // free offers already made; otherwise the tap would lead elsewhere.
        var bar = Paused(PauseBoostBar.Save());
        Assert.Equal("+", bar.Count(boost));
        Assert.True(bar.IsShown(boost, "Count"));

        bar.Tap(boost);

        Assert.Equal("0", bar.Count(boost));
        Assert.True(bar.IsBuyDialogOpen);
        Assert.False(bar.IsPauseOpen);
    }

    [Fact]
    public void A_boost_held_shows_its_number_from_the_start()
    {
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalInstantBoosts, 3)));

        Assert.Equal("3", bar.Count("InstantCook"));
        Assert.Equal("+", bar.Count("SaveBurn"));
    }

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void The_first_showing_of_an_unlocked_button_sets_its_first_use_key_at_once_and_the_offer_lasts_while_the_button_exists(string boost)
    {
        var level = Table1Level.Start(2, before: PauseBoostBar.Save(firstUsesOffered: false));
        var bar = new PauseBoostBar(level);
        var firstUse = PauseBoostBar.Kind(boost).FirstUseKey;
        Assert.Equal(0, level.Settings.GetInt(firstUse, 0));

        bar.OpenPause();
        Assert.Equal(1, level.Settings.GetInt(firstUse, 0));
        // The saved key is already 1 when the dialog opens a second time, so a free offer now can
        // come only from what the button itself remembers.
        bar.Continue();
        level.Advance(2);
        bar.OpenPause();
        bar.Tap(boost);

        Assert.True(bar.IsBuyDialogOpen);
        Assert.Equal(PauseBoostBar.GetFree, bar.ShownConfirm);
    }

    [Fact]
    public void The_free_offer_spent_in_one_level_is_not_made_again_in_the_next()
    {
        var first = Table1Level.Start(2, before: PauseBoostBar.Save(firstUsesOffered: false));
        new PauseBoostBar(first).OpenPause();

        // A new level on the same settings has new buttons, which find the key set and ask the
        // full price. With no gems saved, that is the whole 40.
        var bar = new PauseBoostBar(Table1Level.Start(2, settings: first.Settings));
        bar.OpenPause();
        bar.Tap("DoubleCoins");

        Assert.Equal(PauseBoostBar.BuyGems, bar.ShownConfirm);
        Assert.Equal("Need 40", bar.Level.Game.Text(PauseBoostBar.NeedLabel));
    }

    [Fact]
    public void A_locked_button_keeps_its_free_offer_for_when_it_unlocks()
    {
        // Completed level 6 lies between the unlock levels 5 and 7: instant cook is open and uses
        // up its first-use key, while the two boosts that unlock at 7 and 10 must keep theirs at
        // 0.
        var level = Table1Level.Start(2, before: PauseBoostBar.Save(completedLevel: 6, firstUsesOffered: false));
        new PauseBoostBar(level).OpenPause();

        Assert.Equal(1, level.Settings.GetInt(C.instantCookBoostFirstUse, 0));
        Assert.Equal(0, level.Settings.GetInt(C.noAngryCustomerBoostFirstUse, 0));
        Assert.Equal(0, level.Settings.GetInt(C.doubleCoinsBoostFirstUse, 0));
    }

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void The_free_offer_costs_nothing_adds_one_boost_and_chooses_it_even_when_its_confirm_is_tapped_twice(string boost)
    {
        var bar = Paused(PauseBoostBar.Save(firstUsesOffered: false));
        bar.Tap(boost);
        Assert.Equal(PauseBoostBar.GetFree, bar.ShownConfirm);
        Assert.Equal(L.FreeCaption, bar.Level.Game.Text(PauseBoostBar.BuyDialog + "/GetFree/Label"));

        // The second tap arrives when the first has already been accepted, and must not add
        // another boost or choose and then release the same one.
        bar.Confirm(taps: 2);

        Assert.Equal(0, bar.Gems);
        Assert.Equal(1, bar.Stock(boost));
        Assert.Equal(1, bar.Selected(boost));
        Assert.True(bar.IsShown(boost, "Selected"));
        Assert.False(bar.IsShown(boost, "Count"));
        Assert.True(bar.IsPauseOpen);
        Assert.False(bar.IsBuyDialogOpen);
    }

    public static TheoryData<string, int> Prices => new()
    {
        // the boost, its price in gems
        { "NoAngryCustomer", 35 },
        { "SaveBurn", 30 },
        { "InstantCook", 25 },
        { "DoubleCoins", 40 },
        { "AutoServe", 35 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Buying_with_gems_to_spare_takes_the_price_adds_one_and_chooses_it(string boost, int price)
    {
        // Seven gems more than the price leave a remainder that differs from zero, so the saved
        // count and the number on the top bar can be told from an emptied purse.
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalGems, price + 7)));
        bar.Tap(boost);
        Assert.Equal(PauseBoostBar.BuyBoost, bar.ShownConfirm);
        Assert.Equal(price.ToString(), bar.Level.Game.Text(PauseBoostBar.BuyDialog + "/BuyBoost/Price"));
        Assert.Equal("", bar.Level.Game.Text(PauseBoostBar.NeedLabel));

        bar.Confirm(taps: 2);

        Assert.Equal(7, bar.Gems);
        Assert.Equal("7", bar.Level.Game.Text("Hud/TopBar/GemsBar/GemsText"));
        Assert.Equal(1, bar.Stock(boost));
        Assert.Equal(1, bar.Selected(boost));
        Assert.True(bar.IsPauseOpen);
    }

    [Theory]
    [MemberData(nameof(Prices))]
    public void Buying_at_exactly_the_price_leaves_no_gems(string boost, int price)
    {
        // The boundary case: gems equal to the price must be enough, so no test for more than the
        // price would do.
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalGems, price)));
        bar.Tap(boost);

        bar.Confirm();

        Assert.Equal(0, bar.Gems);
        Assert.Equal(1, bar.Stock(boost));
        Assert.Equal(1, bar.Selected(boost));
    }

    /// <summary>
    /// The missing number is the price less the gems held, for example 35 - 34 = 1 and 25 - 10 =
    /// 15.
    /// </summary>
    [Theory]
    [InlineData("NoAngryCustomer", 34, 1)]
    [InlineData("DoubleCoins", 0, 40)]
    [InlineData("InstantCook", 10, 15)]
    public void With_too_few_gems_the_dialog_says_how_many_are_missing_and_confirming_opens_the_gems_page_for_nothing(string boost, int gems, int missing)
    {
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalGems, gems)));
        bar.Tap(boost);
        Assert.Equal(PauseBoostBar.BuyGems, bar.ShownConfirm);
        Assert.Equal("Need " + missing, bar.Level.Game.Text(PauseBoostBar.NeedLabel));
        Assert.True(bar.Level.IsShown(PauseBoostBar.NeedLabel));

        bar.Confirm(taps: 2);
        // Gives the shop time to open before its page is read.
        bar.Level.Advance(1);

        Assert.Equal(gems, bar.Gems);
        Assert.Equal(0, bar.Stock(boost));
        Assert.Equal(0, bar.Selected(boost));
        Assert.True(bar.Level.IsShown(PauseBoostBar.ShopPath));
        Assert.Equal(Shop.gemsPage, bar.Level.Game.Get<Shop>(PauseBoostBar.ShopPath).shownPage);
        Assert.False(bar.IsBuyDialogOpen);
        Assert.False(bar.IsPauseOpen);
    }

    [Fact]
    public void Closing_the_shop_opened_for_gems_brings_the_pause_dialog_back()
    {
        var bar = Paused(PauseBoostBar.Save());
        // With no gems saved, confirming leads to the shop and not to a purchase.
        bar.Tap("SaveBurn");
        bar.Confirm();
        bar.Level.Advance(1);

        bar.Level.Tap(PauseBoostBar.ShopPath + "/ShopClose");
        bar.Level.Advance(2 * PauseBoostBar.PopSeconds);

        Assert.False(bar.Level.IsShown(PauseBoostBar.ShopPath));
        Assert.True(bar.IsPauseOpen);
        // The level must still be held after the detour through two other dialogs, since the pause
        // dialog is open again.
        Assert.Equal(0, bar.Level.TimeScale);
    }

    /// <summary>
    /// Zero gems and 100 gems fall on either side of the price of 35, so cancelling is tried both
    /// when the dialog would sell the boost and when it would send the player for gems.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void Cancelling_the_buy_dialog_takes_nothing_and_brings_the_pause_dialog_back(int gems)
    {
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalGems, gems)));
        bar.Tap("AutoServe");

        bar.Cancel();

        Assert.False(bar.IsBuyDialogOpen);
        Assert.True(bar.IsPauseOpen);
        Assert.Equal(0, bar.Level.TimeScale);
        Assert.Equal(gems, bar.Gems);
        Assert.Equal(0, bar.Stock("AutoServe"));
        Assert.Equal(0, bar.Selected("AutoServe"));
    }

    /// <summary>
    /// Auto serve unlocks at completed level 12, so a save at 20 makes the tap open the buy dialog
    /// and one at 2 the information dialog.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(2, false)]
    public void The_level_stays_held_while_the_buy_or_information_dialog_stands_in_for_the_pause_dialog(int completedLevel, bool buyDialog)
    {
        var bar = Paused(PauseBoostBar.Save(completedLevel), level: 8);
        // The level has to have a time limit, or the clock text compared below would stand still
        // even if the level ran.
        Assert.True(bar.Level.Table.targetLTime > 0);
        var clock = bar.Level.Game.Text("Hud/TopBar/Counter/CounterText");
        bar.Tap("AutoServe");
        Assert.Equal(buyDialog, bar.IsBuyDialogOpen);
        Assert.Equal(!buyDialog, bar.Level.IsShown(PauseBoostBar.InformationDialog));

        bar.Level.Advance(3);

        Assert.Equal(0, bar.Level.TimeScale);
        Assert.Equal(clock, bar.Level.Game.Text("Hud/TopBar/Counter/CounterText"));
        Assert.False(bar.IsPauseOpen);
    }

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void Tapping_a_held_boost_chooses_it_and_tapping_again_lets_it_go_with_the_stock_untouched(string boost)
    {
        // A stock of two rather than one makes a change in either direction visible, and it must
        // read 2 after choosing and after letting go.
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(PauseBoostBar.Kind(boost).StockKey, 2)));

        bar.Tap(boost);
        Assert.Equal(1, bar.Selected(boost));
        Assert.Equal(2, bar.Stock(boost));
        Assert.True(bar.IsShown(boost, "Selected"));
        Assert.False(bar.IsShown(boost, "Count"));
        Assert.True(bar.IsPauseOpen);
        Assert.False(bar.IsBuyDialogOpen);

        bar.Tap(boost);
        Assert.Equal(0, bar.Selected(boost));
        Assert.Equal(2, bar.Stock(boost));
        Assert.Equal("2", bar.Count(boost));
        Assert.False(bar.IsShown(boost, "Selected"));
        Assert.True(bar.IsShown(boost, "Count"));
    }

    [Fact]
    public void A_boost_chosen_in_the_pause_dialog_is_used_up_and_switched_on_when_the_level_continues()
    {
        var bar = Paused(PauseBoostBar.Save(more: s => s.SetInt(C.totalDoubleCoinsBoosts, 1)));
        bar.Tap("DoubleCoins");
        Assert.Equal(1, bar.Selected("DoubleCoins"));
        // Choosing is just a mark while the dialog is open; the effect waits until the level
        // continues.
        Assert.False(bar.Level.Table.doubleCoinsOn);

        bar.Continue();
        bar.Level.Advance(1);

        // Continuing turns the choice into use: the stock drops from 1 to 0, the mark is cleared,
        // and the level's double coins go on.
        Assert.Equal(0, bar.Stock("DoubleCoins"));
        Assert.Equal(0, bar.Selected("DoubleCoins"));
        Assert.True(bar.Level.Table.doubleCoinsOn);
        Assert.True(bar.Button("DoubleCoins").isUnderUse);
        Assert.Equal(1, bar.Level.TimeScale);
    }

    public static TheoryData<string, int> UnlockLevels => new()
    {
        // the boost, the completed level that unlocks it
        { "NoAngryCustomer", 7 },
        { "SaveBurn", 3 },
        { "InstantCook", 5 },
        { "DoubleCoins", 10 },
        { "AutoServe", 12 },
    };

    [Theory]
    [MemberData(nameof(UnlockLevels))]
    public void A_boost_unlocks_at_its_level_exactly(string boost, int unlockLevel)
    {
        // One boost in stock means the tap chooses it directly, so the test needs no purchase to
        // show that the button is open.
        var bar = Paused(PauseBoostBar.Save(completedLevel: unlockLevel, more: s => s.SetInt(PauseBoostBar.Kind(boost).StockKey, 1)));

        Assert.True(bar.Button(boost).unlocked);
        Assert.False(bar.IsShown(boost, "Lock"));
        Assert.True(bar.IsShown(boost, "Count"));

        bar.Tap(boost);
        Assert.Equal(1, bar.Selected(boost));
        Assert.False(bar.Level.IsShown(PauseBoostBar.InformationDialog));
    }

    [Theory]
    [MemberData(nameof(UnlockLevels))]
    public void One_level_short_a_boost_stays_locked_and_a_tap_explains_its_unlock_instead_of_choosing_it(string boost, int unlockLevel)
    {
        // The stock of one leaves the lock as the sole reason the tap doesn't choose the boost.
        var bar = Paused(PauseBoostBar.Save(completedLevel: unlockLevel - 1, more: s => s.SetInt(PauseBoostBar.Kind(boost).StockKey, 1)));
        Assert.False(bar.Button(boost).unlocked);
        Assert.True(bar.IsShown(boost, "Lock"));
        Assert.False(bar.IsShown(boost, "Count"));

        bar.Tap(boost);

        Assert.True(bar.Level.IsShown(PauseBoostBar.InformationDialog));
        var spot = L.Spots.Single(s => s.Name == boost);
        Assert.Equal(L.UnlockMessage(spot), bar.Level.Game.Text(PauseBoostBar.InformationDialog + "/Body"));
        // The line above compares the dialog with the layout's own message; this ties that message
        // to the level number in the table, such as "level 7".
        Assert.Contains("level " + unlockLevel, L.UnlockMessage(spot), StringComparison.Ordinal);
        Assert.Equal(0, bar.Selected(boost));
        Assert.False(bar.IsBuyDialogOpen);

        bar.Level.Tap(PauseBoostBar.InformationDialog + "/Ok");
        // Allows for the closing of this dialog and the return of the pause dialog.
        bar.Level.Advance(2 * PauseBoostBar.PopSeconds);
        Assert.False(bar.Level.IsShown(PauseBoostBar.InformationDialog));
        Assert.True(bar.IsPauseOpen);
    }
}
