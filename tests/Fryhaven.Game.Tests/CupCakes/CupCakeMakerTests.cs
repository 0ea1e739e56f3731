/*
 * Checks the cupcake maker's life cycle: locked, baking, ready and collected. Tests open a
 * CupCakeMakerScreen at a chosen completed level, move time with Stay while on the screen or with
 * Away between Leave or Kill and Return, and then read what the maker shows. They compare this
 * with the stored flags as well, since the stored state is what carries a batch from one visit to
 * the next. Several tests write to Economy, Store or Handler directly to reach a state without
 * playing up to it.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Consumables;
using Xunit;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.CupCakeMaker.CupCakeMakerLayout;

namespace Fryhaven.Game.Tests.CupCakeMaker;

/// <summary>The cupcake maker on a map screen built from its own builder: locked and unlocked, baking, ready, collecting.</summary>
public sealed class CupCakeMakerTests
{
    /// <summary>
    /// 10 and 11 are the two sides of the boundary: completing level 10 is not enough, completing
    /// level 11 is.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(60, true)]
    public void The_maker_works_once_the_highest_completed_level_passes_ten(int completedLevel, bool works)
    {
        var screen = CupCakeMakerScreen.Open(completedLevel);

        Assert.Equal(works, screen.IsTimerShown);
        Assert.Equal(works, screen.IsUpgradeButtonShown);
        Assert.False(screen.IsReadyShown);
        Assert.Equal(works ? 10 : 0, screen.CupCakes);
        Assert.Equal(works ? 1 : 0, screen.Store.GetInt(C.isCupCakeMakerStartMAking));
        Assert.Equal(works ? L.OvenPicture : L.LockedOvenPicture, screen.Game.Get<Picture>(CupCakeMakerScreen.Maker + "/Oven").Sprite!.Name);
        if (!works)
        {
            // Three days is far longer than a batch takes, so a locked maker that had started its
            // timer unseen would show a ready batch here.
            screen.Leave();
            screen.Away(TimeSpan.FromDays(3));
            screen.Return();
            Assert.False(screen.IsReadyShown);
            Assert.Equal(0, screen.Store.GetInt(C.isTimerRunningForCupCakeMaker));
        }
    }

    [Theory]
    [InlineData(10, false, true)]
    [InlineData(10, true, true)]
    [InlineData(11, false, false)]
    public void A_tap_on_a_locked_maker_tells_when_it_unlocks(int completedLevel, bool screenTells, bool told)
    {
        var screen = CupCakeMakerScreen.Open(completedLevel);
        var heard = new List<string>();
        if (screenTells)
        {
            // With a listener set, the message goes to it and the maker's own information dialog
            // stays closed; without one, the dialog shows the text.
            screen.Delivery.showInformation = heard.Add;
        }

        screen.TapMaker("Oven");

        // The message names level 12 because the maker works once level 11 is completed. An
        // unlocked maker says nothing, hence the empty list.
        var expected = told ? new[] { "Unlocks at Level 12!" } : [];
        Assert.Equal(told && !screenTells, screen.Shown(CupCakeMakerScreen.InfoDialog));
        Assert.Equal(screenTells ? expected : [], heard);
        if (told && !screenTells)
        {
            Assert.Equal("Unlocks at Level 12!", screen.Game.Text(CupCakeMakerScreen.InfoDialog + "/Body"));
            screen.Tap(CupCakeMakerScreen.InfoDialog, "Ok");
            screen.Settle();
            Assert.False(screen.Shown(CupCakeMakerScreen.InfoDialog));
        }
    }

    [Fact]
    public void The_first_visit_after_level_eleven_gives_ten_cupcakes_once_and_puts_the_first_batch_in()
    {
        var screen = CupCakeMakerScreen.Open();
        Assert.Equal("04h:00m:00s", screen.TimerText);
        Assert.Equal("10", screen.StockText);

        screen.Leave();
        screen.Away(TimeSpan.FromMinutes(30));
        screen.Return();

        // A second gift would make this 20. The half hour away comes off the first batch: 240 - 30
        // = 210 minutes, or 3 h 30 min.
        Assert.Equal(10, screen.CupCakes);
        Assert.Equal("03h:30m:00s", screen.TimerText);
    }

    [Fact]
    public void The_countdown_reads_hours_minutes_and_seconds_and_the_batch_is_ready_at_its_end()
    {
        var screen = CupCakeMakerScreen.Open();
        // The timer is in minutes and is read when baking starts, so it is set before
        // startCupCakeMaking: 125 minutes show as 2 h 5 min.
        screen.Handler.timer = 125;
        screen.Handler.startCupCakeMaking();
        Assert.Equal("02h:05m:00s", screen.TimerText);

        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.Equal("02h:04m:59s", screen.TimerText);
        // One second has already passed, so 125 minutes less two seconds leaves exactly one
        // second, the last moment at which the batch must not be ready.
        screen.Stay(TimeSpan.FromMinutes(125) - TimeSpan.FromSeconds(2));
        Assert.Equal("00h:00m:01s", screen.TimerText);
        Assert.False(screen.IsReadyShown);

        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.True(screen.IsReadyShown);
        Assert.False(screen.IsTimerShown);
        Assert.Equal(0, screen.Store.GetInt(C.isTimerRunningForCupCakeMaker));
        Assert.Contains("sparckles", screen.Game.Audio.PlayedEffects);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 8)]
    [InlineData(15, 50)]
    public void Collecting_adds_a_batch_once_and_puts_the_next_one_in(int upgrades, int batch)
    {
        var screen = CupCakeMakerScreen.Open();
        screen.Leave();
        // Both setters add to what is stored. For 15 upgrades the batch becomes 5 + 45 = 50, for
        // one it becomes 5 + 3 = 8. The values are written while the screen is left, so the return
        // has to pick them up.
        screen.Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = upgrades;
        screen.Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 3 * upgrades;
        screen.Away(TimeSpan.FromHours(5));
        screen.Return();
        screen.Stay(TimeSpan.FromSeconds(1));
        Assert.True(screen.IsReadyShown);

        screen.Game.Tap(CupCakeMakerScreen.Maker + "/ReadyBatch");
        screen.Game.Tap(CupCakeMakerScreen.Maker + "/ReadyBatch");
        // Of the two taps and this direct call only the first may pay out. A repeat would add a
        // second batch to the 10 cupcakes of the first visit.
        screen.Handler.collectCupCakes();

        Assert.Equal(10 + batch, screen.CupCakes);
        Assert.False(screen.IsReadyShown);
        Assert.True(screen.IsTimerShown);
        Assert.Equal(240, screen.MinutesLeft);
        Assert.Equal(1, screen.Store.GetInt(C.isTimerRunningForCupCakeMaker));
        var point = screen.Game.Find(CupCakeMakerScreen.Maker + "/" + L.StockName + "/" + L.StockIconName);
        // The stock icon gets one child for each cupcake collected. They must be gone after
        // Settle, or they would pile up with each batch.
        Assert.Equal(batch, point.Children.Count);

        screen.Settle();
        Assert.Empty(point.Children);
        Assert.Equal((10 + batch).ToString(), screen.StockText);
    }

    [Fact]
    public void A_batch_left_ready_waits_across_launches_until_collected()
    {
        var screen = CupCakeMakerScreen.Open();
        screen.Stay(TimeSpan.FromSeconds(1));
        // Makes the batch ready at once instead of waiting four hours. Kill then ends the game
        // without Leave, so the ready state must already be stored.
        screen.Handler.makeAppearCupCakes();
        screen.Kill();
        screen.Away(TimeSpan.FromDays(2));
        screen.Return();

        Assert.True(screen.IsReadyShown);
        Assert.False(screen.IsTimerShown);
        // The two days away neither collect the batch nor bake more: the stock stays at 10 and one
        // tap makes it 15.
        Assert.Equal(10, screen.CupCakes);
        screen.TapMaker("ReadyBatch");
        Assert.Equal(15, screen.CupCakes);
    }

    [Fact]
    public void A_batch_size_that_is_no_size_delivers_as_a_new_maker_and_says_so()
    {
        var screen = CupCakeMakerScreen.Open();
        // SetInt overwrites the value, whereas the economy's property would add to it. Used as it
        // is, -4 would drop the stock to 6; the default batch of 5 gives 15.
        screen.Store.SetInt(C.deliveryOfCupCakes, -4);
        screen.Handler.makeAppearCupCakes();

        screen.TapMaker("ReadyBatch");

        Assert.Equal(15, screen.CupCakes);
        Assert.Contains(screen.Game.Log.Lines, line => line.StartsWith("warn ") && line.Contains("-4"));
    }
}
