/*
 * Plays the candy button in a running kitchen: a tap throws a candy, which lands a second later
 * and stops the patience of the customers at the counter for 30 s. The tests time their checks
 * from the landing, computed as the tap's moment plus one second, and look just before and just
 * after each limit. Stock, dialogs, sounds and the number of candies in flight show whether a tap
 * was spent, refused or ignored.
 */
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.TestSupport.Consumables;
using Fryhaven.TestSupport.Kitchen;
using B = Fryhaven.Game.Scenes.Level.Candies.CandyButtonsLayout;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Consumables;

public sealed class CandyTests
{
    /// <summary>
    /// Three customers with the same order, so that a third can still arrive after two are waiting
    /// and the candy has been thrown.
    /// </summary>
    private static readonly TestLevel TwoWaiting = new() { CustomerTime = 90, Customers = TestLevel.Same(3, "T1_A1") };

    /// <summary>A level after the first candies were given, with the candy stock the test asks for.</summary>
    private static TreatsKitchen Kitchen(int candies, int cupCakes = 0) => TreatsKitchen.Start(TwoWaiting, 20, s =>
    {
        // Marks the gift of five as already given; otherwise the start would add it and the stock
        // would not be the one asked for.
        s.SetInt(C.isDefaultCandiesGiven, 1);
        s.SetInt(C.totalCandies, candies);
        s.SetInt(C.totalCupCakes, cupCakes);
    });

    private static void UntilTwoWait(TreatsKitchen k) => k.AdvanceUntil(() => k.AtCounter.Count(c => c.isWaiting) == 2, 15);

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 1)]
    [InlineData(4, false, 0)]
    public void Without_a_candy_thrown_a_tap_opens_the_candy_dialog_only_when_none_are_left(int stock, bool customersWaiting, int dialogs)
    {
        // An empty stock opens the dialog whether or not anyone waits. With 4 candies and nobody
        // waiting, the tap neither spends one nor opens the dialog.
        var k = Kitchen(stock);
        if (customersWaiting)
        {
            UntilTwoWait(k);
        }

        k.TapCandy();

        Assert.Equal(customersWaiting, k.Candy.isCustomerWaiting);
        Assert.Equal(dialogs, k.Hud.CandyDialogs);
        Assert.Equal(stock, k.Economy.SET_GET_TOTAL_CANDIES_OF_GAME);
        Assert.Empty(k.Thrown(B.CandyName));
        Assert.Equal(1, k.Played("buttons"));
        Assert.False(k.Customers.isCandyEffectRemaining);
    }

    [Fact]
    public void A_candy_calms_every_waiting_customer_for_30_s_from_its_landing()
    {
        var k = Kitchen(3);
        UntilTwoWait(k);

        k.TapCandy();

        var thrown = Assert.Single(k.Thrown(B.CandyName));
        Assert.Empty(thrown.Children);
        Assert.Equal("2", k.Candy.numberText!.Text);
        Assert.Equal(1, k.Settings.GetInt(Candy.PARTY_PIZZAZZ, 0));
        // The flight takes one second, and the 30 s count from here and not from the tap.
        var landing = k.Elapsed + 1;
        k.RunTo(landing + 0.05);
        var calmed = k.AtCounter.ToList();
        Assert.Equal(2, calmed.Count);
        Assert.All(calmed, c => Assert.Equal(c.totalTime, c.timeOfCustomer));
        // This customer starts waiting after the landing, and its patience must stand still as
        // well, though it is held where it was and not refilled.
        k.AdvanceUntil(() => k.AtCounter.Count(c => c.isWaiting) == 3, 15);
        var later = k.AtCounter[2];
        var laterPatience = later.timeOfCustomer;

        k.RunTo(landing + 29.9);
        Assert.True(k.Customers.isCandyEffectRemaining);
        Assert.All(calmed, c => Assert.Equal(c.totalTime, c.timeOfCustomer));
        Assert.Equal(laterPatience, later.timeOfCustomer);
        // The effect ends at 30 s and patience falls by whole seconds, so 1.1 s later each
        // customer has lost exactly 1.
        k.RunTo(landing + 31.1);
        Assert.False(k.Customers.isCandyEffectRemaining);
        Assert.All(calmed, c => Assert.Equal(c.totalTime - 1, c.timeOfCustomer));
        Assert.Equal(laterPatience - 1, later.timeOfCustomer);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void A_second_tap_while_the_first_candy_flies_spends_nothing_and_does_not_lengthen_the_effect(int stock, int dialogs)
    {
        // With a stock of 1 the throw leaves none, so both later taps open the dialog: 2 * 1 = 2.
        // With a stock of 3 two are left, and the later taps open nothing.
        var k = Kitchen(stock);
        UntilTwoWait(k);

        k.TapCandy();
        var landing = k.Elapsed + 1;
        k.RunTo(landing - 0.5);
        k.TapCandy();
        Assert.Single(k.Thrown(B.CandyName));
        k.RunTo(landing - 0.05);
        k.TapCandy();

        Assert.Equal(stock - 1, k.Economy.SET_GET_TOTAL_CANDIES_OF_GAME);
        Assert.Equal(1, k.Settings.GetInt(Candy.PARTY_PIZZAZZ, 0));
        Assert.Equal(2 * dialogs, k.Hud.CandyDialogs);
        // A second candy accepted half a second before the landing would have kept the effect
        // going until landing + 30.5, past this check.
        k.RunTo(landing + 30.1);
        Assert.False(k.Customers.isCandyEffectRemaining);
        Assert.False(k.Game.Find("CandySparkle").ActiveSelf);
    }

    [Fact]
    public void While_a_candy_works_neither_treat_button_does_more_than_sound()
    {
        var k = Kitchen(candies: 2, cupCakes: 2);
        UntilTwoWait(k);
        k.TapCandy();
        // Three seconds after the tap the candy has landed and its effect is running, so the next
        // taps meet the effect and not the flight.
        k.Advance(3);

        k.TapCupCakes();
        k.TapCandy();

        Assert.Equal(1, k.Economy.SET_GET_TOTAL_CANDIES_OF_GAME);
        Assert.Equal(2, k.Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
        Assert.Empty(k.Thrown(B.CandyName));
        Assert.Empty(k.Thrown(B.CupCakesName));
        Assert.Equal(0, k.Hud.CandyDialogs);
        Assert.Equal(3, k.Played("buttons"));
    }
}
