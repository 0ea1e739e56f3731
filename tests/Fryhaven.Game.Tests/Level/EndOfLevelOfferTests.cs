/*
 * Plays levels to an ending short of the target and answers the dialog that offers extra customers
 * or extra time. Game time and real time part ways here: a dialog pops up over real frames and
 * then holds the game at time scale 0, so `WaitForWarning` runs frames before it checks the hold,
 * and `Answer` presses a button before it advances game time again. The time `Answer` returns is
 * the zero point for the schedule that follows an accepted offer. Stock, energy and achievement
 * counts are seeded and read through the settings store.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Customers;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class EndOfLevelOfferTests
{
    /// <summary>
    /// Numbering makes each order recognisable, so a replay shows which orders it took: a count of
    /// 2 makes [["T1_A1"], ["T1_A2"]].
    /// </summary>
    private static string[][] NumberedOrders(int count) => [.. Enumerable.Range(1, count).Select(i => new[] { "T1_A" + i })];

    /// <summary>Lets a popped-up dialog finish its pop (real time), after which the game holds.</summary>
    private static void LetTheDialogPop(TestKitchen k) => k.Game.Frames(30);

    /// <summary>Presses a dialog's button; returns the game time at which the dialog has closed and the level got the answer.</summary>
    private static double Answer(TestKitchen k, string dialog, string button)
    {
        k.Press(button);
        // The press itself must release the hold, or the wait for the dialog to close, which runs
        // on game time, would get nowhere.
        Assert.Equal(1, k.Game.World.Clock.TimeScale);
        k.AdvanceUntil(() => !k.IsShown(dialog), 1);
        return k.Elapsed;
    }

    /// <summary>
    /// Leaves the game held with the dialog fully open, ready for `Answer`. The hold is checked
    /// after the pop because it starts when the pop ends.
    /// </summary>
    private static void WaitForWarning(TestKitchen k, double maxSeconds = 120)
    {
        k.AdvanceUntil(() => k.IsShown("Warning"), maxSeconds);
        LetTheDialogPop(k);
        Assert.Equal(0, k.Game.World.Clock.TimeScale);
        Assert.False(k.IsShown(TestKitchenLayout.TopBarName));
    }

    [Fact]
    public void The_warning_is_offered_twice_and_the_third_ending_short_of_the_target_fails_the_level()
    {
        // The one customer is not served, so coins stay at 0 of 100 and each round ends when that
        // customer leaves.
        var k = TestKitchen.Start(new TestLevel { Coins = 100, Customers = NumberedOrders(1) }, s =>
        {
            s.SetInt(GameConstants.extraCustomers, 5);
            s.SetInt(GameConstants.totalEnergy, 5);
        });
        for (var offer = 1; offer <= 2; offer++)
        {
            WaitForWarning(k);
            Assert.Equal("Out of Customers!", k.Game.Text("WarningHeading"));
            Assert.Equal("Want 1 Customer More?", k.Game.Text("WarningQuestion"));
            // The dialog shows the stock before the answer: 5 at the first offer, 4 at the second.
            // Accepting takes one, which leaves 4 and then 3.
            Assert.Equal((6 - offer).ToString(), k.Game.Text("WarningStock"));
            Answer(k, "Warning", "WarningYes");
            Assert.False(k.IsShown("Warning"));
            Assert.True(k.IsShown(TestKitchenLayout.TopBarName));
            Assert.Equal("1", k.CounterText);
            Assert.Equal(5 - offer, k.Settings.GetInt(GameConstants.extraCustomers));
            Assert.Equal(offer, k.Settings.GetInt(GameConstants.beaucoupCustomers));
        }

        // Extra customers are still in stock (3), so it is the number of offers already made, not
        // an empty stock, that ends the level. Failing costs one energy, 5 to 4.
        k.AdvanceUntil(() => k.IsShown("LevelFail"), 60);
        Assert.False(k.IsShown("Warning"));
        Assert.Equal(4, k.Settings.GetInt(GameConstants.totalEnergy));
        Assert.Equal("Level 2 - 1", k.Game.Text("FailCaption"));
        Assert.Equal(("0", "/100"), (k.Game.Text("FailReached"), k.Game.Text("FailTarget")));
        // The fail dialog holds the game as well, once its pop has run.
        k.Game.Frames(40);
        Assert.Equal(0, k.Game.World.Clock.TimeScale);
    }

    [Fact]
    public void Declining_the_warning_fails_the_level_for_one_energy()
    {
        var k = TestKitchen.Start(new TestLevel { Coins = 100, Customers = NumberedOrders(1) }, s => s.SetInt(GameConstants.totalEnergy, 5));
        WaitForWarning(k);
        Answer(k, "Warning", "WarningNo");
        Assert.True(k.IsShown("LevelFail"));
        Assert.Equal(4, k.Settings.GetInt(GameConstants.totalEnergy));
        // The failed level must have backed up the settings once by now; the count is read from
        // the in-memory store behind the kitchen.
        Assert.Equal(1, ((MemorySettingsStore)k.Settings).BackupCount);
        Assert.Contains("result failed 2-1", k.Game.Events.Lines);
    }

    [Fact]
    public void Extra_time_adds_30_seconds_and_starts_the_customers_again_from_the_first_order()
    {
        // The clock starts with the first customer at 3 s, runs out at 13 s, and the warning
        // follows 5 s later, well inside the 30 s limit. By then two of the five orders have been
        // sent.
        var k = TestKitchen.Start(new TestLevel { Time = 10, Coins = 100, CustomerTime = 300, Customers = NumberedOrders(5) }, s => s.SetInt(GameConstants.extraTimeInSeconds, 2));
        WaitForWarning(k, 30);
        Assert.Equal(("Out of Time!", "Want 30 Seconds More?", "2"), (k.Game.Text("WarningHeading"), k.Game.Text("WarningQuestion"), k.Game.Text("WarningStock")));
        var accepted = Answer(k, "Warning", "WarningYes");
        Assert.Equal(1, k.Settings.GetInt(GameConstants.extraTimeInSeconds));
        Assert.Equal(1, k.Settings.GetInt(GameConstants.timerGoro));
        Assert.Equal("30", k.CounterText);
        Assert.False(k.Table.isTimeOut);

        // The schedule restarts at its 3 s lead, with order 1 again and not order 3. The clock
        // waits for that customer too, so it reads 29 at 4.05 s and runs out at 33 s, which is 3 +
        // 30.
        k.RunTo(accepted + 3.05);
        Assert.Equal(["T1_A1"], Assert.Single(k.AtCounter).orderID);
        k.RunTo(accepted + 4.05);
        Assert.Equal("29", k.CounterText);
        k.RunTo(accepted + 33.05);
        Assert.True(k.Table.isTimeOut);
        // The next warning is due 5 s after the clock runs out; it shows the one unit left of the
        // two.
        WaitForWarning(k, 6);
        Assert.Equal("1", k.Game.Text("WarningStock"));
    }

    [Fact]
    public void Without_stock_the_accept_opens_the_shop_and_the_warning_comes_back_when_it_closes()
    {
        var k = TestKitchen.Start(new TestLevel { Coins = 100, Customers = NumberedOrders(1) });
        WaitForWarning(k);
        // With nothing in stock, accepting closes the warning and opens the shop, while the level
        // still counts as completed.
        Answer(k, "Warning", "WarningYes");
        Assert.Equal(1, k.Hud.ShopOpenings);
        Assert.True(k.IsShown("Shop"));
        Assert.True(k.Table.isGameCompleted);

        // Puts one unit into the store directly, in place of a purchase, while the shop is open.
        k.Settings.SetInt(GameConstants.extraCustomers, 1);
        k.Game.Frames(30);
        Answer(k, "Shop", "ShopClose");
        Assert.True(k.IsShown("Warning"));
        Assert.Equal("1", k.Game.Text("WarningStock"));
        // The returned warning must have picked up the new stock and accept a second press on the
        // same button; this time the level resumes.
        Assert.True(k.IsInteractable("WarningYes"));
        LetTheDialogPop(k);
        Answer(k, "Warning", "WarningYes");
        Assert.Equal(0, k.Settings.GetInt(GameConstants.extraCustomers));
        Assert.False(k.Table.isGameCompleted);
    }

    /// <summary>
    /// One, two and three customers are replayed in full; five goes past the limit of three. Each
    /// runs once with quick serves and once without.
    /// </summary>
    public static TheoryData<int, bool> ExtraCustomerLevels => new()
    {
        { 1, true }, { 2, true }, { 3, true }, { 5, true },
        { 1, false }, { 2, false }, { 3, false }, { 5, false },
    };

    /// <summary>
    /// Extra customers replay the last three orders (or all, when there are fewer) at 3, 8 and 15 s after the offer was
    /// taken, whether the level ended before its 24-second send or after it, and nothing else is sent; the offer and the
    /// counter promise the customers that come.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExtraCustomerLevels))]
    public void Extra_customers_replay_the_last_three_orders_on_a_fresh_schedule(int customers, bool servedQuickly)
    {
        // A target of 1000 is out of reach even with each order served, so the level ends in the
        // warning and not in a win.
        var k = TestKitchen.Start(new TestLevel { Coins = 1000, CustomerTime = 60, Customers = NumberedOrders(customers) }, s => s.SetInt(GameConstants.extraCustomers, 1));
        while (!k.IsShown("Warning"))
        {
            if (servedQuickly)
            {
                k.ServeEveryWaitingOrder();
            }

            k.Advance(0.1);
            Assert.True(k.Elapsed < 200);
        }

        // Confirms that the flag really produced its case: with quick serves the level is over
        // before the send at 24 s, without them after it.
        Assert.Equal(servedQuickly, k.Elapsed < 24);
        var replayed = Math.Min(customers, 3);
        Assert.Equal(replayed switch { 1 => "Want 1 Customer More?", 2 => "Want 2 Customers More?", _ => "Want 3 Customers More?" }, k.Game.Text("WarningQuestion"));
        LetTheDialogPop(k);
        var accepted = Answer(k, "Warning", "WarningYes");
        Assert.Equal(replayed.ToString(), k.CounterText);
        var sends = new List<(double At, string Order)>();
        // Customer objects are reused, so the visit number is part of the key; the same object on
        // a later visit counts as a new arrival.
        var seen = new HashSet<(Customer, int)>();
        while (!k.IsShown("Warning"))
        {
            foreach (var c in k.AtCounter.Where(c => seen.Add((c, c.visitNumber))))
            {
                sends.Add((k.Elapsed - accepted, c.orderID[0]));
            }

            // Single frames keep each recorded arrival close to the real send, as the 0.02 s
            // tolerance below demands.
            k.Game.Frame();
            Assert.True(k.Elapsed - accepted < 120);
        }

        // With 5 customers, 3 are replayed starting at 5 - 3 + 1, so T1_A3, T1_A4 and T1_A5; with
        // 2 customers it is T1_A1 and T1_A2. Comparing whole sequences also rules out extra sends.
        string[] expectedOrders = [.. Enumerable.Range(customers - replayed + 1, replayed).Select(i => "T1_A" + i)];
        Assert.Equal(expectedOrders, sends.Select(s => s.Order));
        // `Zip` stops at the shorter list, so a single replayed customer is checked against 3 s
        // alone.
        Assert.All(sends.Zip(new[] { 3.0, 8.0, 15.0 }), pair => Assert.InRange(pair.First.At, pair.Second - 0.02, pair.Second + 0.02));
        Assert.Equal("0", k.CounterText);
    }
}
