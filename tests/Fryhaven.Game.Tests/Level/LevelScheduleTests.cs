/*
 * Pins down when customers are sent, what the counter shows and when a level ends. The plain
 * schedule sends at 3, 8, 15 and 24 s, and tests look 0.05 s before and after such a moment.
 * `customerCounter` is the number of sends, `customersInOut` the number of customers who have
 * left, and `CounterText` shows customers still to come or, in a level with a clock, seconds left.
 * Timelines pass a list of moments to `Play`, while other tests step with `RunTo` and
 * `AdvanceUntil`; both follow game time, so they must go forward.
 */
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;
using static Fryhaven.TestSupport.Kitchen.Timeline;

namespace Fryhaven.Game.Tests.Level;

public sealed class LevelScheduleTests
{
    /// <summary>
    /// Builds a check for a timeline; it runs when its moment is reached, not when the table is
    /// made.
    /// </summary>
    private static Action<TestKitchen> Sees(int customersSent, string counter) => k =>
    {
        Assert.Equal(customersSent, k.Table.customerCounter);
        Assert.Equal(counter, k.CounterText);
    };

    private static void ServeTheFirstCustomer(TestKitchen k)
    {
        k.AdvanceUntil(() => k.Waiting.Any(), 3);
        k.ServeEveryWaitingOrder();
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        // The serving must be over before the scheduled send at 8 s. Otherwise a second customer
        // could come from the schedule and not from the first one leaving.
        Assert.True(k.Elapsed < 8);
    }

    /// <summary>
    /// The counter is 6 minus the sends, so 2 after the fourth. In the second timeline the early
    /// departure adds one send to the scheduled ones, which makes 3 at 8.05 s and 5 at 24.05 s.
    /// </summary>
    public static TheoryData<string, Moment[]> CustomerCountedTimelines => new()
    {
        {
            "nobody leaves early: customers at 3, 8, 15 and 24 s",
            [
                At(0.1, Sees(0, "6")), At(2.95, Sees(0, "6")), At(3.05, Sees(1, "5")), At(7.95, Sees(1, "5")), At(8.05, Sees(2, "4")),
                At(14.95, Sees(2, "4")), At(15.05, Sees(3, "3")), At(23.95, Sees(3, "3")), At(24.05, Sees(4, "2")), At(40, Sees(4, "2")),
            ]
        },
        {
            "the first customer served at once brings the next at once; the schedule still follows",
            [
                At(3.05, Sees(1, "5")), At(3.1, ServeTheFirstCustomer), At(7.9, Sees(2, "4")), At(8.05, Sees(3, "3")),
                At(15.05, Sees(4, "2")), At(24.05, Sees(5, "1")),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(CustomerCountedTimelines))]
    public void Without_a_clock_the_counter_counts_the_customers_sent(string timeline, Moment[] moments)
    {
        // The label names the case in the test output; the run itself depends on the moments.
        Assert.NotEmpty(timeline);
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 300, Customers = TestLevel.Same(6, "T1_A1") });
        k.Play(moments);
    }

    [Fact]
    public void Sends_past_the_last_customer_leave_the_counter_alone_and_the_level_ends_2_s_after_the_last_one_leaves()
    {
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 60, Customers = TestLevel.Same(3, "T1_A1") });
        // The send at 24 s finds no order left: `customerCounter` still rises to 4, but the
        // displayed counter stops at 0.
        k.Play([At(3.05, Sees(1, "2")), At(8.05, Sees(2, "1")), At(15.05, Sees(3, "0")), At(24.05, Sees(4, "0"))]);
        Assert.Equal(0, k.Table.customersInOut);

        k.AdvanceUntil(() => k.Table.customersInOut == 3, 60);
        // The ending is measured from the moment the last customer leaves, so the test does not
        // depend on how long that takes.
        var lastLeft = k.Elapsed;
        Assert.Equal("0", k.CounterText);
        k.RunTo(lastLeft + 1.95);
        Assert.False(k.IsShown("Warning"));
        Assert.True(k.IsShown(TestKitchenLayout.TopBarName));
        k.RunTo(lastLeft + 2.05);
        Assert.True(k.IsShown("Warning"));
        Assert.False(k.IsShown(TestKitchenLayout.TopBarName));
    }

    [Fact]
    public void A_clock_runs_from_the_first_customer_and_the_level_ends_5_s_after_it_reaches_0_with_nobody_else_coming()
    {
        // The clock starts at 3 s, so it reaches 0 at 23 s. It is shown rounded up: at 8.05 s,
        // 14.95 s remain and it reads 15; at 22.95 s it still reads 1.
        var k = TestKitchen.Start(new TestLevel { Time = 20, CustomerTime = 300, Customers = TestLevel.Same(8, "T1_A1") });
        k.Play(
        [
            At(0.1, Sees(0, "20")), At(3.05, Sees(1, "20")), At(4.05, Sees(1, "19")), At(8.05, Sees(2, "15")), At(22.95, Sees(3, "1")),
            At(23.05, k =>
            {
                Assert.Equal("0", k.CounterText);
                Assert.True(k.Table.isTimeOut);
                // Time running out clears the counter at once, although the customers had 300 s of
                // patience.
                Assert.Empty(k.AtCounter);
                Assert.All(k.Customers.customer, c => Assert.False(c.isWaiting));
            }),
            At(27.95, k =>
            {
                Assert.False(k.IsShown("Warning"));
                // The send due at 24 s must not happen after the clock has ended, so the count
                // stays at 3 up to the warning at 28 s.
                Assert.Equal(3, k.Table.customerCounter);
                Assert.Equal(0, k.InUse);
            }),
            At(28.05, k => Assert.Equal("Out of Time!", k.Game.Text("WarningHeading"))),
        ]);
        Assert.Equal(0, k.Table.currentCoins);
    }

    [Fact]
    public void The_clock_ends_the_level_even_while_customers_are_still_to_come()
    {
        // One served dish meets the target of 10. The clock ends at 3 + 8 = 11 s and the level at
        // 16 s, as a win even though customers remain.
        var k = TestKitchen.Start(new TestLevel { Time = 8, Coins = 10, CustomerTime = 300, Customers = TestLevel.Same(8, "T1_A1") });
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        k.ServeEveryWaitingOrder();
        k.RunTo(11.05);
        Assert.True(k.Table.isTimeOut);
        k.RunTo(16.05);
        Assert.True(k.IsShown("LevelComplete"));
    }

    [Fact]
    public void At_time_scale_0_patience_clock_and_schedule_stand_still()
    {
        var k = TestKitchen.Start(new TestLevel { Time = 60, CustomerTime = 60, Customers = TestLevel.Same(6, "T1_A1") });
        k.RunTo(6.05);
        var customer = Assert.Single(k.Waiting);
        var patience = customer.timeOfCustomer;
        Assert.Equal("57", k.CounterText);

        // Frames go on running while game time stands still, so a timer driven by frames or real
        // time would show up as a change below.
        k.Game.World.Clock.TimeScale = 0;
        k.Game.Frames(600);
        Assert.Equal(patience, customer.timeOfCustomer);
        Assert.Equal("57", k.CounterText);
        Assert.Equal(1, k.Table.customerCounter);
        Assert.Equal(1, k.InUse);

        k.Game.World.Clock.TimeScale = 1;
        // The hold did not count as elapsed time: from 6.05 to 8.05 s exactly 2 s pass, which
        // takes 2 off both patience and clock and brings the second send.
        k.RunTo(8.05);
        Assert.Equal(2, k.Table.customerCounter);
        Assert.Equal("55", k.CounterText);
        Assert.Equal(patience - 2, customer.timeOfCustomer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void The_pause_button_is_usable_once_the_schedule_starts_with_or_without_a_clock(int time)
    {
        // No time is advanced, so the button has to be usable straight after the start.
        var k = TestKitchen.Start(new TestLevel { Time = time });
        Assert.True(k.IsInteractable("PauseButton"));
    }

    [Fact]
    public void A_send_with_every_customer_in_use_waits_for_one_to_reach_the_exit()
    {
        // The sixth order differs from the rest so that its customer can be told apart when it
        // appears.
        string[][] orders = [.. TestLevel.Same(5, "T1_A1"), ["T1_B1"], ["T1_A1"]];
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 300, Customers = orders });
        k.RunTo(24.05);
        k.AdvanceUntil(() => k.Waiting.Count() == 4, 3);
        k.Serve("T1_A1", plate: 1);
        k.Serve("T1_A1", plate: 2);
        k.AdvanceUntil(() => k.Table.customersInOut == 2, 3);

        // Both departures have triggered a send. The fifth order got the last free character, but
        // the sixth is counted as sent while it waits, because three customers at the counter and
        // two walking out use up the characters.
        Assert.Equal(6, k.Table.customerCounter);
        Assert.Equal(TestKitchenLayout.Customers.Characters.Count, k.InUse);
        Assert.Equal(3, k.AtCounter.Count);
        Assert.DoesNotContain(k.AtCounter, c => c.orderID.Contains("T1_B1"));

        // Once one of the two reaches the exit, its character comes back with the waiting order
        // and the number in use is at its maximum again.
        k.AdvanceUntil(() => k.AtCounter.Count == 4, 2);
        Assert.Equal(["T1_B1"], k.AtCounter[^1].orderID);
        Assert.Equal(TestKitchenLayout.Customers.Characters.Count, k.InUse);
    }

    [Fact]
    public void The_first_tutorial_level_sends_one_customer_at_a_time_who_never_loses_patience_and_locks_the_tutorial_taps_until_the_first_leaves()
    {
        var tutorialLevel = new TestLevel { Level = 1, CustomerTime = 30, Customers = [["T1_A2"], ["T1_A1"]] };
        var k = TestKitchen.Start(tutorialLevel);
        // The tutorial is recorded as seen at the start, not at the end, which is what the replay
        // below relies on.
        Assert.Equal(1, k.Settings.GetInt(GameConstants.tutorialLevel1Status + 1));
        Assert.False(k.Tutorial.ObjectsTakeTaps);
        Assert.False(k.IsInteractable("PauseButton"));

        k.RunTo(3.05);
        Assert.Equal(1, k.Table.customerCounter);
        k.AdvanceUntil(() => k.Waiting.Any(), 3);
        Assert.Equal(["T1_A2"], k.Tutorial.Ids);
        // By now the ordinary sends at 8, 15 and 24 s have gone by, yet one customer has been sent
        // and is still not angry.
        k.RunTo(30);
        var customer = Assert.Single(k.Waiting);
        Assert.True(customer.noAngryMode);
        Assert.False(customer.isAngery);
        Assert.Equal(1, k.Table.customerCounter);

        Assert.True(k.IsInteractable("PauseButton"));
        k.ServeEveryWaitingOrder();
        // The first customer's departure both sends the second and releases the taps.
        k.AdvanceUntil(() => k.Table.customerCounter == 2, 4);
        Assert.True(k.Tutorial.ObjectsTakeTaps);

        // With the status already stored, the same level starts without locking any taps.
        var replay = TestKitchen.Start(tutorialLevel, s => s.SetInt(GameConstants.tutorialLevel1Status + 1, 1));
        Assert.Equal(0, replay.Tutorial.TapLocks);
    }

    [Fact]
    public void An_unlock_item_level_shows_its_item_sends_a_guided_customer_and_starts_the_schedule_when_it_leaves()
    {
        // `UnlockItems` holds indexes into the layout's item names, so 0 selects the first name,
        // used below for the settings key and the shown object.
        var k = TestKitchen.Start(new TestLevel { Level = 3, UnlockItems = [0], CustomerTime = 300, Customers = TestLevel.Same(4, "T1_A3") });
        var tomato = TestKitchenLayout.UnlockItemNames[0];
        Assert.Equal(1, k.Settings.GetInt(GameConstants.UnlockItemKey(tomato)));
        Assert.True(k.IsShown(tomato));
        Assert.False(k.Tutorial.ObjectsTakeTaps);
        Assert.False(k.IsInteractable("PauseButton"));

        k.RunTo(3.05);
        Assert.Equal(1, k.Table.customerCounter);
        // Runs past 8 s, when an ordinary level would send its second customer; here the schedule
        // has not started yet.
        k.RunTo(9);
        Assert.Equal(1, k.Table.customerCounter);

        k.ServeEveryWaitingOrder();
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        var left = k.Elapsed;
        Assert.True(k.Tutorial.ObjectsTakeTaps);
        Assert.True(k.IsInteractable("PauseButton"));
        Assert.False(k.Table.isUnlockItemTutorial);
        // The guided customer's departure starts the schedule from its beginning, so the next send
        // comes after the 3 s lead and not at once, as it does after an early departure in an
        // ordinary level.
        k.RunTo(left + 2.95);
        Assert.Equal(1, k.Table.customerCounter);
        k.RunTo(left + 3.05);
        Assert.Equal(2, k.Table.customerCounter);
    }
}
