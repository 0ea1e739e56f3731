/*
 * Plays the energy bar through EnergyScreen, which moves the clock, leaves and reopens the screen,
 * and reads the shown texts and the stored values. One unit takes 30 minutes and 5 is the most, so
 * the countdown starts at 30 minutes for each missing unit. The text shows the time until the
 * energy is full, not until the next unit. Tests that prepare stored values do so between Leave
 * and Return, so that the returning screen has to work from them.
 */
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Consumables;

namespace Fryhaven.Game.Tests.Energy;

/// <summary>The energy bar on a screen built from its parts: the first launch, the countdown on the screen, the catch-up, the buy dialog.</summary>
public sealed class EnergyHandlerTests
{
    [Fact]
    public void The_first_launch_gives_full_energy_once()
    {
        var screen = EnergyScreen.Open();
        Assert.Equal(5, screen.Energy);
        Assert.Equal("5", screen.CountText);
        Assert.Equal("Time to Refill: ---", screen.TimerText);

        screen.Leave();
        // One unit is spent so that a repeated grant would show: a second gift would bring the
        // energy back to 5.
        screen.Spend(1);
        screen.Kill();
        screen.Return();

        Assert.Equal(4, screen.Energy);
    }

    [Fact]
    public void Energy_granted_above_the_most_comes_back_to_it()
    {
        var screen = EnergyScreen.Open();
        screen.Leave();
        // The assignment adds, so 8 are stored until the screen returns and brings them down to 5.
        screen.Economy.SET_GET_TOTAL_ENERGY_OF_GAME = 3;
        screen.Return();

        Assert.Equal(5, screen.Energy);
        Assert.Equal("5", screen.CountText);
    }

    [Fact]
    public void On_the_screen_a_unit_comes_each_thirty_minutes_and_the_end_fills_the_energy()
    {
        var screen = EnergyScreen.StartingAt(3);
        Assert.Equal("Time to Refill: 60:00", screen.TimerText);
        screen.Stay(TimeSpan.FromSeconds(55));
        Assert.Equal("Time to Refill: 59:05", screen.TimerText);

        // Together with the 55 seconds above this makes 29:59, one second short of the first unit.
        // The next second completes it.
        screen.Stay(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(56));
        Assert.Equal(3, screen.Energy);
        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.Equal(4, screen.Energy);
        Assert.Equal("4", screen.CountText);
        Assert.Contains("sparckles", screen.Game.Audio.PlayedEffects);

        screen.Stay(TimeSpan.FromMinutes(30));
        Assert.Equal(5, screen.Energy);
        Assert.Equal("Time to Refill: ---", screen.TimerText);
        // Reaching full energy must also clear the stored running flag, or a later launch would
        // find a countdown still marked as running.
        Assert.Equal(0, screen.Store.GetInt("isTimerRunningForEnergy"));
    }

    /// <summary>
    /// Only the seconds are padded. After 1792 of the 1800 seconds, 8 remain and read "0:08"; after
    /// 54, 1746 remain and read "29:06".
    /// </summary>
    [Theory]
    [InlineData(0, "30:00")]
    [InlineData(1, "29:59")]
    [InlineData(54, "29:06")]
    [InlineData(60, "29:00")]
    [InlineData(61, "28:59")]
    [InlineData(1792, "0:08")]
    public void The_countdown_reads_minutes_and_two_digit_seconds(int secondsOnScreen, string shown)
    {
        var screen = EnergyScreen.StartingAt(4);
        screen.Stay(TimeSpan.FromSeconds(secondsOnScreen));
        Assert.Equal("Time to Refill: " + shown, screen.TimerText);
    }

    [Fact]
    public void Across_two_whole_minutes_the_seconds_never_read_60_nor_lose_a_digit()
    {
        var screen = EnergyScreen.StartingAt(4);
        var shown = new List<string>();
        for (var second = 0; second < 125; second++)
        {
            shown.Add(screen.TimerText);
            screen.Stay(TimeSpan.FromSeconds(1));
        }

        // The pattern rules out both ":60" and a single-digit second.
        Assert.All(shown, text => Assert.Matches(@"^Time to Refill: \d+:[0-5]\d$", text));
        // The readings run from 30:00 down to 27:56. 125 different texts mean that none was
        // repeated or stood still.
        Assert.Equal(125, shown.Distinct().Count());
    }

    [Fact]
    public void Away_longer_than_the_countdown_fills_the_energy_on_return()
    {
        var screen = EnergyScreen.StartingAt(3);
        screen.Leave();
        // Two missing units need 60 minutes, so 61 is just past the end of the countdown.
        screen.Away(TimeSpan.FromMinutes(61));
        screen.Return();
        screen.Stay(TimeSpan.FromSeconds(1));

        Assert.Equal(5, screen.Energy);
        Assert.Equal("Time to Refill: ---", screen.TimerText);
    }

    [Fact]
    public void More_than_five_units_in_one_catch_up_are_not_given_and_the_countdown_fills_the_energy_at_its_end()
    {
        var screen = EnergyScreen.StartingAt(0);
        screen.Leave();
        // The store holds milliseconds counted from the zero of DateTime ticks, not from the Unix
        // epoch.
        var start = (screen.Now - TimeSpan.FromMinutes(200)).Ticks / TimeSpan.TicksPerMillisecond;
        // Only the moment used for the catch-up is moved back. 200 minutes make 6 whole units,
        // more than the 5 allowed, so nothing is paid and the countdown still reads 150.
        screen.Store.SetString("energyTimeInMiliSecondsDorDifference", start.ToString());
        screen.Return();

        Assert.Equal(0, screen.Energy);
        Assert.Equal(150, screen.MinutesToFull);
        screen.Stay(TimeSpan.FromMinutes(150));
        Assert.Equal(5, screen.Energy);
    }

    /// <summary>
    /// Each missing unit costs 10 gems: 5 - 2 = 3 units, so 30. With only 20 gems the message still
    /// names the price, but the button reads "Buy".
    /// </summary>
    [Theory]
    [InlineData(4, 100, "Get 1 Energy By 10 Gems", "10")]
    [InlineData(2, 100, "Get 3 Energies By 30 Gems", "30")]
    [InlineData(2, 20, "Get 3 Energies By 30 Gems", "Buy")]
    public void The_buy_dialog_prices_the_missing_units(int energy, int gems, string message, string price)
    {
        var screen = EnergyScreen.StartingAt(energy);
        screen.Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        screen.OpenDialog();

        Assert.Equal(message, screen.Message);
        Assert.Equal(price, screen.Game.Text(EnergyScreen.Dialog + "/Buy/Price"));
    }

    [Fact]
    public void With_full_energy_the_dialog_says_so_and_sells_nothing()
    {
        var screen = EnergyScreen.Open();
        screen.OpenDialog();

        Assert.Equal("You have full Energy", screen.Message);
        Assert.False(screen.Game.Find(EnergyScreen.Dialog + "/Buy").ActiveSelf);
    }

    [Fact]
    public void Buying_fills_the_energy_once_however_often_the_button_is_tapped()
    {
        var screen = EnergyScreen.StartingAt(2);
        screen.Economy.SET_GET_TOTAL_GEMS_OF_GAME = 100;
        screen.OpenDialog();

        screen.Tap("Buy");
        // The second tap must neither charge again nor add energy: 100 - 30 leaves 70 gems.
        screen.Tap("Buy");
        screen.Stay(TimeSpan.FromSeconds(1));

        Assert.Equal(5, screen.Energy);
        Assert.Equal(70, screen.Gems);
        Assert.Equal(0, screen.Store.GetInt("isTimerRunningForEnergy"));
        Assert.Equal("Time to Refill: ---", screen.TimerText);
        Assert.False(screen.IsDialogOpen);
    }

    [Fact]
    public void Short_of_gems_the_buy_button_opens_the_shop_and_the_dialog_comes_back_after_it()
    {
        var screen = EnergyScreen.StartingAt(2);
        screen.Economy.SET_GET_TOTAL_GEMS_OF_GAME = 20;
        screen.OpenDialog();

        screen.Tap("Buy");
        screen.Stay(TimeSpan.FromSeconds(1));

        // The tap takes nothing when the gems do not cover the price; energy and gems keep their
        // values.
        Assert.Equal(2, screen.Energy);
        Assert.Equal(20, screen.Gems);
        Assert.True(screen.Game.Find("Shop").ActiveInHierarchy);
        screen.Game.Tap("ShopClose");
        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.True(screen.IsDialogOpen);
    }

    [Fact]
    public void A_rewarded_video_grants_one_unit_per_showing_of_the_dialog()
    {
        var ads = new ReadyAds();
        var screen = EnergyScreen.StartingAt(2, ads);
        screen.OpenDialog();

        screen.Tap("Video");
        // The dialog is not reopened between the taps, so the second one shows no video. One unit
        // turns 2 into 3 and leaves two missing, which is 60 minutes.
        screen.Tap("Video");

        Assert.Equal(1, ads.Shown);
        Assert.Equal(3, screen.Energy);
        Assert.Equal(60, screen.MinutesToFull);
    }

    [Fact]
    public void Without_the_economy_the_bar_waits_and_says_why()
    {
        var screen = EnergyScreen.Open();
        screen.Economy.Owner.Remove();
        // Runs a frame so that the removal has taken effect before the bar asks for the economy.
        screen.Game.Frame();

        screen.Handler.showEnergy();

        // Lines is a collection, so the whole line has to match, including the "warn
        // EnergyHandler: " prefix and the untranslated message.
        Assert.Contains("warn EnergyHandler: Aguardando GameEconomy carregar...", screen.Game.Log.Lines);
    }
}
