/*
 * Checks how long customers wait and what they pay when they leave, including pauses, late dishes
 * and the cupcake and candy treats. FirstWaitingCustomer starts a level and returns the first
 * customer with the game time at which the waiting was seen; the tests add their offsets to that
 * time. Patience falls in steps of one second, so checks sit 0.05 s after a step. Coins are read
 * after customersInOut has gone up, because the payment is complete only then.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Level.Customers;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class CustomerPatienceTests
{
    private static (TestKitchen Kitchen, Customer Customer, double WaitingSince) FirstWaitingCustomer(TestLevel level)
    {
        var k = TestKitchen.Start(level);
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        return (k, k.AtCounter[0], k.Elapsed);
    }

    /// <summary>
    /// One dish gives a third of CustomerTime, two give half and three give all of it: 60 becomes
    /// 20, 30 or 60.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    public void Patience_follows_the_order_size_anger_comes_at_half_and_an_unserved_customer_leaves_paying_nothing(int dishes, int patience)
    {
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 60, Customers = [[.. Enumerable.Repeat("T1_A1", dishes)]] });
        var bar = customer.patienceBar!;
        Assert.Equal(patience, customer.timeOfCustomer);
        Assert.True(bar.Owner.ActiveSelf);
        Assert.Equal(1, bar.FillAmount);

        // This is just after the step before the half. For a patience of 20 the checks fall at
        // 9.05 s, still calm, and at 10.05 s, angry with the bar at exactly 0.5.
        k.RunTo(w + (patience / 2.0) - 0.95);
        Assert.False(customer.isAngery);
        k.RunTo(w + (patience / 2.0) + 0.05);
        Assert.True(customer.isAngery);
        Assert.Equal(0.5f, bar.FillAmount);
        Assert.False(customer.targetedImage!.Owner.ActiveSelf);

        k.RunTo(w + patience - 0.05);
        Assert.Contains(customer, k.AtCounter);
        k.RunTo(w + patience + 0.05);
        Assert.DoesNotContain(customer, k.AtCounter);
        Assert.True(customer.isTimeOut);
        Assert.False(customer.coinsParticles!.ActiveSelf);
        Assert.False(customer.coinsCollectText!.Owner.ActiveSelf);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 2);
        Assert.Equal(0, k.Table.currentCoins);
    }

    [Fact]
    public void A_customer_out_of_patience_pays_for_what_was_served_with_the_coin_effect()
    {
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 60, Customers = [["T1_A1", "T1_A2"]] });
        k.Serve("T1_A2", price: 14);
        // Two dishes cut the 60 s to 30, so patience has just run out with one dish served. The
        // customer pays the 14 of that dish and nothing for the missing one.
        k.RunTo(w + 30.05);
        Assert.True(customer.isBillSettled);
        Assert.True(customer.coinsParticles!.ActiveSelf);
        Assert.Equal("+14", customer.coinsCollectText!.Text);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 2);
        Assert.Equal(14, k.Table.currentCoins);
    }

    /// <summary>
    /// What counts is the landing, not the tap. A dish tapped about 0.6 s before the time-out lands
    /// in time and brings 20 coins; one tapped right at the time-out lands after the bill, which
    /// stays at 10 with one dish.
    /// </summary>
    public static TheoryData<double, int, int> LastDishTimelines => new()
    {
        { -2, 20, 2 },
        { -0.6, 20, 2 },
        { 0, 10, 1 },
    };

    [Theory]
    [MemberData(nameof(LastDishTimelines))]
    public void A_bill_is_settled_once_a_visit_and_a_dish_landing_after_it_is_only_removed(double tapFromTimeOut, int coins, int dishes)
    {
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 60, Customers = [["T1_A1", "T1_A2"]] });
        k.Serve("T1_A1");
        var timeOut = w + 30;
        k.RunTo(timeOut + tapFromTimeOut - 0.02);
        k.Serve("T1_A2", plate: 2);
        // The order is marked as served at the tap, before the dish lands, so this holds even in
        // the case where the dish comes too late to be paid.
        Assert.Equal(GameConstants.orderServed, customer.orderID[1]);
        k.RunTo(timeOut + 0.55);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        // The extra second gives a late dish the chance to change coins or customer count a second
        // time, which the checks below must not find.
        k.Advance(1);

        Assert.Equal(coins, k.Table.currentCoins);
        Assert.Equal(dishes, customer.dishesServed);
        Assert.Equal(1, k.Table.customersInOut);
        // Only the two plates of the counter may be left; a dish still lying there after its
        // flight would make three.
        Assert.Equal(2, k.Game.Find("Kitchen/Counter").Children.Count(c => c.Name.StartsWith("Plate", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_settling_customer_is_never_served_and_the_tap_only_counts()
    {
        // The other customers order T1_B1, so nobody else can take the dish and a plate that stays
        // full means that the settling customer was refused. One dish cuts the 30 s to 10.
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 30, Customers = [["T1_A1"], ["T1_B1"], ["T1_B1"]] });
        k.RunTo(w + 10.05);
        Assert.True(customer.isBillSettled);
        k.Serve("T1_A1");
        Assert.Equal("T1_A1", k.Plate().idOfProduct);
        Assert.Equal(1, k.Plate().doubleTap);
    }

    [Fact]
    public void Pausing_the_level_holds_every_waiting_customer_and_one_arriving_meanwhile()
    {
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 60, Customers = TestLevel.Same(3, "T1_A1") });
        k.RunTo(w + 4.05);
        Assert.Equal(16, customer.timeOfCustomer);
        k.Table.stopGame();
        k.RunTo(w + 14);
        Assert.Equal(16, customer.timeOfCustomer);
        // Customers go on arriving while the level is paused. These two are waiting by now and
        // still have their full 20 s.
        var arrived = k.Waiting.Where(c => c != customer).ToList();
        Assert.Equal(2, arrived.Count);
        Assert.All(arrived, c => Assert.Equal(20, c.timeOfCustomer));

        k.Table.resumeGame();
        // Eight steps after the pause bring the first customer from 16 to 8, below the half of 20
        // and so angry, and the others from 20 to 12.
        k.Advance(8.05);
        Assert.Equal(8, customer.timeOfCustomer);
        Assert.True(customer.isAngery);
        Assert.All(arrived, c => Assert.Equal(12, c.timeOfCustomer));
    }

    [Fact]
    public void A_cupcake_gives_an_angry_customer_back_its_calm_and_its_full_patience_without_the_order_size_cut()
    {
        var (k, customer, w) = FirstWaitingCustomer(new TestLevel { CustomerTime = 30 });
        k.RunTo(w + 6.05);
        Assert.True(customer.isAngery);
        var cupcake = k.Game.Scene.Create("CupCake", k.Game.Find(TestKitchenLayout.KitchenName));
        k.Table.giveCupCakeToCustomer(cupcake, 0);
        // The cupcake needs some time to reach the customer. It then sets patience to the whole 30
        // s of the level, so anger returns only after 15 s: not yet at 14.5, but at 15.5.
        k.Advance(1.25);
        Assert.False(customer.isAngery);
        Assert.Equal(30, customer.timeOfCustomer);
        Assert.Equal(1, customer.patienceBar!.FillAmount);
        k.Advance(14.5);
        Assert.False(customer.isAngery);
        k.Advance(1);
        Assert.True(customer.isAngery);
        Assert.True(cupcake.IsRemoved);
    }

    [Fact]
    public void During_a_candy_no_waiting_customer_loses_patience_for_30_s_and_none_needs_a_treat()
    {
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 60, Customers = TestLevel.Same(2, "T1_A1") });
        k.RunTo(10.5);
        Assert.Equal(2, k.Waiting.Count());
        Assert.Equal(0, k.Table.whichCustomerIsWaiting());
        Assert.True(k.Table.isAnyCustomerWaiting());

        var candy = k.Game.Scene.Create("Candy", k.Game.Find(TestKitchenLayout.KitchenName));
        k.Table.giveCandyToCustomers(candy);
        k.Advance(1.05);
        Assert.True(k.IsShown("CandySparkle"));
        // The candy also lifts patience to the full 60, where a single dish had been given 20.
        Assert.All(k.Waiting, c => Assert.Equal(60, c.timeOfCustomer));
        Assert.Equal(CustomerManager.noCustomerWaiting, k.Table.whichCustomerIsWaiting());
        Assert.False(k.Table.isAnyCustomerWaiting());

        k.Advance(29.5);
        Assert.All(k.Waiting, c => Assert.Equal(60, c.timeOfCustomer));
        // About 32 s after the candy was given, its time to take effect and its 30 s are both
        // over, and one step of patience has gone: 60 becomes 59.
        k.Advance(1.5);
        Assert.False(k.IsShown("CandySparkle"));
        Assert.All(k.Waiting, c => Assert.Equal(59, c.timeOfCustomer));
        // Both customers have 59 s left and the answer is now 1, where the call before the candy
        // gave 0, so callers must not expect the first customer.
        Assert.Equal(1, k.Table.whichCustomerIsWaiting());
    }
}
