using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Level.Customers;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Boosts;

/// <summary>
/// Each boost's effect in a real table-1 level played by taps, beside the same play without the boost: the effect
/// shows when the boost was chosen before the level and only then.
/// </summary>
public sealed class BoostEffectsInPlayTests
{
    public static TheoryData<string, bool> Cases => new()
    {
        // the boost, whether it was chosen before the level
        { "NoAngryCustomer", true },
        { "NoAngryCustomer", false },
        { "SaveBurn", true },
        { "SaveBurn", false },
        { "InstantCook", true },
        { "InstantCook", false },
        { "DoubleCoins", true },
        { "DoubleCoins", false },
        { "AutoServe", true },
        { "AutoServe", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_boost_chosen_before_the_level_shows_its_effect_in_play_and_the_same_play_without_it_does_not(string boost, bool chosen)
    {
        var kind = PauseBoostBar.Kind(boost);
        var level = Table1Level.Start(2, 2, before: PauseBoostBar.Save(more: s =>
        {
            s.SetInt(kind.StockKey, 1);
            s.SetInt(kind.SelectedKey, chosen ? 1 : 0);
        }));

        var seen = boost switch
        {
            "NoAngryCustomer" => PatienceHolds(level),
            "SaveBurn" => SteakLeftOnTheGrillStaysCooked(level),
            "InstantCook" => SteakCooksAtOnce(level),
            "DoubleCoins" => BillCountsTwice(level),
            _ => DishGoesToTheCustomerByItself(level),
        };

        Assert.Equal(chosen, seen);
        Assert.Equal(chosen ? 0 : 1, level.Settings.GetInt(kind.StockKey, 0));
    }

    [Fact]
    public void No_angry_customers_chosen_while_paused_refills_the_patience_of_a_customer_already_waiting_and_holds_it()
    {
        var level = Table1Level.Start(2, before: PauseBoostBar.Save(more: s => s.SetInt(C.totalCustomersBoosts, 1)));
        var bar = new PauseBoostBar(level);
        level.AdvanceUntil(() => level.Waiting.Any(), 30);
        var customer = level.Waiting.First();
        level.Advance(5);
        Assert.True(customer.timeOfCustomer < customer.totalTime);

        bar.OpenPause();
        bar.Tap("NoAngryCustomer");
        bar.Continue();
        level.Advance(1);
        Assert.Equal(customer.totalTime, customer.timeOfCustomer);
        level.Advance(10);

        Assert.True(customer.isWaiting);
        Assert.Equal(customer.totalTime, customer.timeOfCustomer);
        Assert.Equal(0, bar.Stock("NoAngryCustomer"));
    }

    /// <summary>A waiting customer's patience over ten seconds: it does not run down, and the customer stays calm.</summary>
    private static bool PatienceHolds(Table1Level level)
    {
        level.AdvanceUntil(() => level.Waiting.Any(), 30);
        var customer = level.Waiting.First();
        level.Advance(1);
        var patience = customer.timeOfCustomer;

        level.Advance(10);

        Assert.True(customer.isWaiting);
        return customer.timeOfCustomer == patience && !customer.isAngery;
    }

    /// <summary>A steak left on the grill two seconds past its burning time: still cooked, not burnt.</summary>
    private static bool SteakLeftOnTheGrillStaysCooked(Table1Level level)
    {
        var steak = SteakOnTheGrill(level);
        level.AdvanceUntil(() => steak.isCooked, 30);

        level.Advance(level.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE + 2);

        Assert.NotEqual(steak.isCooked, steak.isBurnt);
        return steak.isCooked && !steak.isBurnt;
    }

    /// <summary>A steak put on the grill is cooked half a second later (it takes five seconds unboosted).</summary>
    private static bool SteakCooksAtOnce(Table1Level level)
    {
        Assert.True(level.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE > 1);
        var steak = SteakOnTheGrill(level);

        level.Advance(0.5);

        return steak.isCooked;
    }

    /// <summary>A customer served everything ordered: the level's coins grow by twice the bill.</summary>
    private static bool BillCountsTwice(Table1Level level)
    {
        var player = new Table1Player(level);
        level.AdvanceUntil(() => level.Waiting.Any(), 30);
        var customer = level.Waiting.First();
        var bill = customer.orderID.Sum(dish => dish == "T1_B1"
            ? level.Economy.PRICE_OF_TABLE_1_JUICE
            : level.Economy.PRICE_OF_TABLE_1_STEAK + level.Economy.PRICE_OF_TABLE_1_SALAD_LETTUCE);
        var before = level.Table.currentCoins;

        foreach (var dish in customer.orderID.ToList())
        {
            Assert.True(player.Serve(dish));
            level.Advance(0.3);
        }

        level.AdvanceUntil(() => !customer.isWaiting, 10);
        level.Advance(3);
        var gained = level.Table.currentCoins - before;
        Assert.Contains(gained, new[] { bill, 2 * bill });
        return gained == 2 * bill;
    }

    /// <summary>A steak with lettuce made by taps for a customer who wants it, its plate never tapped: it is served two seconds later.</summary>
    private static bool DishGoesToTheCustomerByItself(Table1Level level)
    {
        var player = new Table1Player(level);
        level.AdvanceUntil(() => level.Waiting.Any(c => c.orderID.Contains("T1_A2")), 60);
        var customer = level.Waiting.First(c => c.orderID.Contains("T1_A2"));
        var wanted = Wanted(customer, "T1_A2");

        Assert.True(player.CookSteakOntoPlate());
        level.TapStation(L.LettuceName);
        var plate = player.Plates().Single(p => p.idOfProduct == "T1_A2");
        Assert.False(plate.isSentToCustomer);

        level.Advance(2);

        var served = Wanted(customer, "T1_A2") < wanted;
        Assert.Equal(!served, plate.idOfProduct == "T1_A2" && !plate.isSentToCustomer);
        return served;
    }

    private static int Wanted(Customer customer, string dish) => customer.isWaiting ? customer.orderID.Count(d => d == dish) : 0;

    private static CookingItem SteakOnTheGrill(Table1Level level)
    {
        level.TapStation(L.SteakName);
        var stove = level.Table.stoveManager!.stoves.Single(s => s.itemOnStove is not null);
        return stove.itemOnStove!.RequireComponent<CookingItem>();
    }
}
