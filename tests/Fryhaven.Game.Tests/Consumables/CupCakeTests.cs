/*
 * Follows a cupcake from the tap, which takes it from the stock and picks the least patient
 * customer, to its landing about a second later. If that customer still waits, its patience
 * becomes full; if not, the cupcake returns to the stock and nobody's patience changes. Several
 * tests change the counter between tap and landing, because the customer chosen at the tap may
 * have moved up the list or stopped waiting by then.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Level.Customers;
using Fryhaven.TestSupport.Consumables;
using Fryhaven.TestSupport.Kitchen;
using B = Fryhaven.Game.Scenes.Level.Candies.CandyButtonsLayout;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Consumables;

public sealed class CupCakeTests
{
    private static TreatsKitchen Kitchen(TestLevel level, int cupCakes) =>
        TreatsKitchen.Start(level, 20, s => s.SetInt(C.totalCupCakes, cupCakes));

    private static Customer FirstWaiting(TreatsKitchen k)
    {
        k.AdvanceUntil(() => k.AtCounter.Any(c => c.isWaiting), 8);
        return k.AtCounter[0];
    }

    /// <summary>
    /// Either reason is enough alone: three cupcakes with nobody waiting, or a waiting customer
    /// with an empty stock.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void With_nobody_waiting_or_no_cupcakes_a_tap_only_sounds_and_hides_the_tutorial_hand(bool customerWaiting, int stock)
    {
        var k = Kitchen(new TestLevel(), stock);
        if (customerWaiting)
        {
            FirstWaiting(k);
        }

        k.TapCupCakes();

        Assert.Equal(stock, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
        Assert.Empty(k.Thrown(B.CupCakesName));
        Assert.Equal(1, k.Played("buttons"));
        // This sound and the stored row count belong to a real throw, so both must stay at zero
        // here.
        Assert.Equal(0, k.Played("upgradeItem"));
        Assert.Equal(1, k.Tutorial.Closings);
        Assert.Equal(0, k.Settings.GetInt(CupCakes.CUPCAKE_ROW, 0));
    }

    [Fact]
    public void A_cupcake_is_thrown_as_the_treat_alone_and_gives_the_least_patient_customer_its_full_patience()
    {
        // The first customer orders two dishes and the others one. The cupcake must go to the
        // second, which has less patience left although it came later.
        var k = Kitchen(new TestLevel { CustomerTime = 60, Customers = [["T1_A1", "T1_A1"], ["T1_A1"], ["T1_A1"]] }, 3);
        k.AdvanceUntil(() => k.AtCounter.Count(c => c.isWaiting) == 2, 15);
        var (patient, impatient) = (k.AtCounter[0], k.AtCounter[1]);
        k.Advance(2);
        var patienceOfTheOther = patient.timeOfCustomer;

        k.TapCupCakes();

        var thrown = Assert.Single(k.Thrown(B.CupCakesName));
        Assert.Empty(thrown.Children);
        Assert.Equal(CoolCandies.thrownScale, thrown.LocalScale.X);
        var picture = thrown.RequireComponent<Picture>();
        Assert.Same(k.CupCakes.imageToSend, picture.Sprite);
        Assert.False(picture.TakesTaps);
        Assert.Equal("2", k.CupCakes.numberText!.Text);
        Assert.Equal(1, k.Settings.GetInt(CupCakes.CUPCAKE_ROW, 0));
        Assert.Equal(1, k.Played("upgradeItem"));

        // By 1.3 s the cupcake has landed, and no countdown step has yet lowered the patience from
        // its full 60.
        k.Advance(1.3);
        Assert.Equal(60, impatient.timeOfCustomer);
        Assert.False(impatient.isAngery);
        // The other customer's patience keeps running down, so a cupcake helps one customer where
        // a candy helps all.
        Assert.True(patient.timeOfCustomer < patienceOfTheOther);
        k.Advance(1.5);
        Assert.Empty(k.Thrown(B.CupCakesName));
        // The stock stays at 2 after the landing: a cupcake that reached a waiting customer is not
        // given back.
        Assert.Equal(2, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }

    [Fact]
    public void A_cupcake_reaches_the_customer_it_was_given_to_when_the_counter_s_list_changes_in_flight()
    {
        var k = Kitchen(new TestLevel { CustomerTime = 60, Customers = [["T1_A1", "T1_A1"], ["T1_A1"], ["T1_A1"]] }, 3);
        k.AdvanceUntil(() => k.AtCounter.Count(c => c.isWaiting) == 2, 15);
        var (served, target) = (k.AtCounter[0], k.AtCounter[1]);
        // Both dishes of the first customer are served just before the tap, so it leaves while the
        // cupcake is in the air.
        k.Serve("T1_A1", plate: 1);
        k.Serve("T1_A1", plate: 2);

        k.TapCupCakes();
        k.AdvanceUntil(() => !k.AtCounter.Contains(served), 1);
        // The target has moved from index 1 to index 0. A cupcake that remembered the index and
        // not the customer would miss it.
        Assert.Same(target, k.AtCounter[0]);

        k.Advance(1.3);
        Assert.Equal(60, target.timeOfCustomer);
        Assert.Equal(2, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cupcake_landing_on_a_customer_no_longer_waiting_goes_back_to_the_stock_and_touches_nobody(bool timesOut)
    {
        var k = Kitchen(new TestLevel { CustomerTime = 30, Coins = 0, Like = 3, Customers = TestLevel.Same(3, "T1_A1") }, 3);
        var customer = FirstWaiting(k);
        var waitingSince = k.Elapsed;
        if (timesOut)
        {
            // At 9.2 s the customer can still be chosen, but by the landing, about a second later,
            // it has run out of patience.
            k.RunTo(waitingSince + 9.2);
        }
        else
        {
            k.Serve("T1_A1");
        }

        k.TapCupCakes();
        // The stock is charged at the tap, even though this cupcake will come back: 3, then 2,
        // then 3 again.
        Assert.Equal(2, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
        k.Advance(1.05);
        // Taken right after the landing and compared again once the customer has gone, so a late
        // change by the cupcake would show.
        var patienceAtLanding = customer.timeOfCustomer;
        var angryAtLanding = customer.isAngery;

        Assert.Equal(3, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
        Assert.Equal("3", k.CupCakes.numberText!.Text);
        // A throw raises this count to 1 at the tap; after a cupcake has come back it must read 0.
        Assert.Equal(0, k.Settings.GetInt(CupCakes.CUPCAKE_ROW, 0));
        Assert.Empty(k.Thrown(B.CupCakesName));
        Assert.Equal(timesOut, angryAtLanding);

        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        Assert.Equal(patienceAtLanding, customer.timeOfCustomer);
        Assert.Equal(angryAtLanding, customer.isAngery);
        Assert.Equal(timesOut ? 0 : 1, k.Table.thumbsUp);
    }
}
