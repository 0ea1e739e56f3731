/*
 * Checks what the cupcake maker's two gem purchases change and when they refuse. A test opens a
 * CupCakeMakerScreen with a set number of gems, taps the maker to show a dialog, taps Buy, then
 * compares gems, upgrades, batch size and the dialog. Some tests also call the click handlers on
 * Delivery directly, which reaches them even where a button is hidden or disabled. Settle has to
 * run before a check that a dialog has closed or come back.
 */
using Fryhaven.TestSupport.Consumables;
using Xunit;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.CupCakeMaker;

/// <summary>The maker's two gem dialogs: the upgrade (three more cupcakes a batch, fifteen at most) and the batch at once.</summary>
public sealed class CupCakeDeliveryTests
{
    private const string Upgrade = "Upgrade";
    private const string Timer = "Timer";

    [Fact]
    public void An_upgrade_adds_three_cupcakes_a_batch_once_per_showing_of_its_dialog()
    {
        var screen = CupCakeMakerScreen.Open(gems: 100);
        screen.TapMaker(Upgrade);
        Assert.True(screen.Shown(CupCakeMakerScreen.UpgradeDialog));
        Assert.Equal(0, screen.UpgradeFill);
        Assert.Equal("0/15", screen.Game.Text(CupCakeMakerScreen.UpgradeDialog + "/Bar/Count"));
        Assert.Equal("20", screen.Game.Text(CupCakeMakerScreen.UpgradeDialog + "/Buy/Price"));

        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");
        // The second tap and the direct call must change nothing, because this showing has already
        // sold its upgrade: 100 - 20 leaves 80 gems and the batch grows from 5 to 8. Charging all
        // three would leave 40 gems.
        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");
        screen.Delivery.clickOnIncreaseDeliveryCupCake();

        Assert.Equal(80, screen.Gems);
        Assert.Equal(8, screen.Batch);
        Assert.Equal(1, screen.Upgrades);
        Assert.Equal(1 / 15f, screen.UpgradeFill, 4);
        Assert.Equal("80", screen.Game.Text(CupCakeMakerScreen.GemsBarName));
        // The logged fraction is 1/15 unrounded, so only its leading digits are compared.
        Assert.Contains(screen.Game.Log.Lines, line => line.StartsWith("info number of Cup Cake Delivery 0.0666"));
        screen.Settle();
        Assert.False(screen.Shown(CupCakeMakerScreen.UpgradeDialog));

        // A new showing allows one more purchase: 80 - 20 = 60 gems and 8 + 3 = 11 cupcakes a
        // batch.
        screen.TapMaker(Upgrade);
        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");
        Assert.Equal(2, screen.Upgrades);
        Assert.Equal(60, screen.Gems);
        Assert.Equal(11, screen.Batch);
    }

    [Fact]
    public void The_fifteenth_upgrade_fills_the_bar_and_no_more_can_be_bought()
    {
        var screen = CupCakeMakerScreen.Open(gems: 100);
        // Assigning to these properties adds to the stored value. Fourteen upgrades of three make
        // 42, which on the default batch of 5 gives 47, so the purchase below ends at exactly 50.
        screen.Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = 14;
        screen.Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 42;
        screen.TapMaker(Upgrade);

        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");

        Assert.Equal(1, screen.UpgradeFill);
        Assert.False(screen.UpgradeBuy.Interactable);
        Assert.Equal(15, screen.Upgrades);
        Assert.Equal(50, screen.Batch);
        Assert.Equal(80, screen.Gems);
        Assert.False(screen.IsUpgradeButtonShown);

        screen.Settle();
        // The maker's upgrade button is hidden by now, so the handler is called directly to show
        // the dialog in its sold-out state.
        screen.Delivery.clickOnUpgradeCupCakeMaker();
        screen.Settle();
        Assert.True(screen.Shown(CupCakeMakerScreen.UpgradeDialog));
        Assert.False(screen.UpgradeBuy.Interactable);
        Assert.Equal("Max", screen.Game.Text(CupCakeMakerScreen.UpgradeDialog + "/Buy/Price"));
        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");
        screen.Delivery.clickOnIncreaseDeliveryCupCake();
        Assert.Equal(15, screen.Upgrades);
        Assert.Equal(80, screen.Gems);

        // Coming back to the screen proves that the hidden button follows from the stored upgrade
        // count and not just from the purchase made a moment ago.
        screen.Leave();
        screen.Return();
        Assert.False(screen.IsUpgradeButtonShown);
    }

    [Fact]
    public void Instant_delivery_makes_the_batch_ready_once_per_showing_of_its_dialog()
    {
        var screen = CupCakeMakerScreen.Open(gems: 100);
        // A minute of baking moves the countdown off its starting value, so a dialog that showed
        // the full duration would fail the comparison with TimerText below.
        screen.Stay(TimeSpan.FromMinutes(1));
        screen.TapMaker(Timer);
        Assert.True(screen.Shown(CupCakeMakerScreen.DeliveryDialog));
        Assert.Equal("10", screen.Game.Text(CupCakeMakerScreen.DeliveryDialog + "/Buy/Price"));
        Assert.Equal(screen.TimerText, screen.Game.Text(CupCakeMakerScreen.DeliveryDialog + "/Time"));

        screen.Tap(CupCakeMakerScreen.DeliveryDialog, "Buy");
        screen.Tap(CupCakeMakerScreen.DeliveryDialog, "Buy");
        screen.Delivery.clickOnInstantCupCakeDelivery();

        Assert.Equal(90, screen.Gems);
        Assert.True(screen.IsReadyShown);
        Assert.Equal(0, screen.Store.GetInt(C.isTimerRunningForCupCakeMaker));
        screen.Settle();
        Assert.False(screen.Shown(CupCakeMakerScreen.DeliveryDialog));
        screen.TapMaker("ReadyBatch");
        Assert.Equal(15, screen.CupCakes);
    }

    [Fact]
    public void A_batch_that_came_out_while_its_dialog_was_open_is_not_paid_for()
    {
        var screen = CupCakeMakerScreen.Open(gems: 100);
        screen.Leave();
        // Eight seconds short of the 240 minutes the batch is still baking, so the timer can still
        // be tapped and the dialog opened before the batch comes out.
        screen.Away(TimeSpan.FromMinutes(240) - TimeSpan.FromSeconds(8));
        screen.Return();
        screen.TapMaker(Timer);
        Assert.True(screen.Shown(CupCakeMakerScreen.DeliveryDialog));

        screen.Stay(TimeSpan.FromSeconds(5));
        Assert.True(screen.IsReadyShown);
        // The dialog still stands open over a finished batch. Buy must close it and leave all 100
        // gems.
        screen.Tap(CupCakeMakerScreen.DeliveryDialog, "Buy");
        screen.Settle();

        Assert.Equal(100, screen.Gems);
        Assert.False(screen.Shown(CupCakeMakerScreen.DeliveryDialog));
        Assert.True(screen.IsReadyShown);
    }

    /// <summary>
    /// 19 and 9 are one gem short of the prices 20 and 10, which pins the boundary; 0 is the empty
    /// purse.
    /// </summary>
    [Theory]
    [InlineData(Upgrade, 19)]
    [InlineData(Upgrade, 0)]
    [InlineData(Timer, 9)]
    [InlineData(Timer, 0)]
    public void Short_of_gems_the_shop_opens_on_its_gems_page_nothing_is_taken_and_the_dialog_comes_back(string opener, int gems)
    {
        var screen = CupCakeMakerScreen.Open(gems: gems);
        var dialog = opener == Upgrade ? CupCakeMakerScreen.UpgradeDialog : CupCakeMakerScreen.DeliveryDialog;
        screen.TapMaker(opener);

        screen.Tap(dialog, "Buy");
        screen.Settle();

        Assert.Equal(gems, screen.Gems);
        Assert.Equal(0, screen.Upgrades);
        Assert.Equal(5, screen.Batch);
        Assert.False(screen.IsReadyShown);
        Assert.True(screen.IsShopOpen);
        Assert.True(screen.Shown("GemsPage"));
        Assert.False(screen.Shown(dialog));
        // Closing the shop, not a new tap on the maker, is what brings the same dialog back.
        screen.Game.Tap("ShopClose");
        screen.Settle();
        Assert.True(screen.Shown(dialog));
    }

    [Fact]
    public void A_price_that_is_no_price_sells_nothing_and_says_so()
    {
        var screen = CupCakeMakerScreen.Open(gems: 50);
        // Subtracting a price of -20 would raise the gems from 50 to 70, so the purchase must be
        // refused before anything is changed.
        screen.Handler.priceOfUpgradeMaker = -20;
        screen.TapMaker(Upgrade);

        screen.Tap(CupCakeMakerScreen.UpgradeDialog, "Buy");

        Assert.Equal(50, screen.Gems);
        Assert.Equal(0, screen.Upgrades);
        Assert.Contains(screen.Game.Log.Lines, line => line.StartsWith("warn ") && line.Contains("-20"));
    }
}
