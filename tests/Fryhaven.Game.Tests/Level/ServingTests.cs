/*
 * Checks who receives a dish, drink or discarded plate, and that one thing is paid for once. Tests
 * wait until the wanted customers stand at the counter, serve by tap or auto-serve, and read each
 * customer's orderID, where a served entry is replaced by the orderServed mark. That mark is set
 * at once, while the flight, the payment and the customer's leaving follow as time advances.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class ServingTests
{
    private const string Served = GameConstants.orderServed;

    /// <summary>
    /// The count must match exactly before the test goes on, and the long CustomerTime keeps
    /// patience from interfering.
    /// </summary>
    private static TestKitchen WithWaiting(int waiting, string[][] orders, Action<Engine.Services.ISettingsStore>? before = null)
    {
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 300, Customers = orders }, before);
        k.AdvanceUntil(() => k.Waiting.Count() == waiting, 12);
        return k;
    }

    /// <summary>
    /// Rows hold the orders, the number of T1_A1 plates and the orders afterwards. In the last row
    /// two plates fill the first customer's order and the third goes on to the second customer.
    /// </summary>
    public static TheoryData<string[][], int, string[][]> Searches => new()
    {
        { [["T1_A1"], ["T1_A1"]], 1, [[Served], ["T1_A1"]] },
        { [["T1_A2", "T1_A1"], ["T1_A1"]], 1, [["T1_A2", Served], ["T1_A1"]] },
        { [["T1_A1", "T1_A1"], ["T1_A3"]], 1, [[Served, "T1_A1"], ["T1_A3"]] },
        { [["T1_A1", "T1_A1"], ["T1_A1"]], 2, [[Served, Served], ["T1_A1"]] },
        { [["T1_A1", "T1_A1"], ["T1_A1"]], 3, [[Served, Served], [Served]] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void A_tapped_dish_goes_to_the_first_entry_that_wants_it_among_the_customers_in_the_order_they_came(string[][] orders, int plates, string[][] after)
    {
        var k = WithWaiting(2, orders);
        // The list is copied before serving so that a customer whose order is complete can still
        // be checked.
        var customers = k.AtCounter.ToList();
        for (var i = 0; i < plates; i++)
        {
            k.Serve("T1_A1");
        }

        Assert.Equal(after, customers.Select(c => c.orderID.ToArray()));
    }

    [Fact]
    public void A_dish_flies_to_its_slot_and_the_next_slot_slides_into_the_first_place()
    {
        var k = WithWaiting(1, [["T1_A1", "T1_A2"]]);
        var customer = k.AtCounter[0];
        k.Serve("T1_A1", price: 7);
        // The dish flies as a separate object, the newest child of the counter, so the real plate
        // is already empty and free during the flight.
        var copy = k.Game.Find("Kitchen/Counter").Children[^1];
        Assert.NotSame(k.Plate().Owner, copy);
        Assert.Equal("", k.Plate().idOfProduct);
        k.Advance(0.5);
        Assert.True(copy.IsRemoved);
        Assert.Equal(7, customer.rewardOfItems);
        Assert.True(customer.orders[0].Children[^1].ActiveSelf);
        k.Advance(0.35);
        Assert.False(customer.orders[0].ActiveSelf);
        Assert.True(customer.orders[1].ActiveSelf);
        k.Advance(0.3);
        // The second slot has moved to the first slot's offset, and the customer stays because
        // T1_A2 is still open.
        Assert.Equal(Fryhaven.Game.Scenes.Level.Customers.CustomersLayout.SlotOffsets[0], customer.orders[1].LocalPosition);
        Assert.True(customer.isWaiting);
    }

    /// <summary>
    /// Gaps of 0.4 and 0.6 seconds lie either side of the half-second limit.
    /// </summary>
    public static TheoryData<double, bool> DoubleTaps => new()
    {
        { 0.4, true },
        { 0.6, false },
    };

    [Theory]
    [MemberData(nameof(DoubleTaps))]
    public void Two_taps_on_a_plate_nobody_wants_within_half_a_second_throw_it_away_against_the_side_target(double gap, bool thrown)
    {
        var k = TestKitchen.Start(new TestLevel { SideTarget = 3, CustomerTime = 300 });
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        var plate = k.Plate();
        // No customer orders this id, so the first tap cannot serve the plate and only arms the
        // throw.
        plate.holdDish(GameConstants.garbage, 5);
        k.TapPlate();
        Assert.Equal(["T1_A1"], k.AtCounter[0].orderID);
        k.Advance(gap);
        k.TapPlate();
        Assert.Equal(thrown ? "" : GameConstants.garbage, plate.idOfProduct);
        Assert.True(plate.Owner.RequireComponent<Picture>().TakesTaps);
        Assert.Equal(["T1_A1"], k.AtCounter[0].orderID);

        k.Advance(2.05);
        Assert.Equal(thrown, k.IsShown("SecondChance"));
        Assert.Equal(thrown ? "You have trashed something!" : "", k.Game.Text("SecondChanceReason"));
        // Exactly one Plate1 may remain, whether or not the plate was thrown away.
        Assert.Single(k.Game.Find("Kitchen/Counter").Children, c => c.Name == "Plate1");
    }

    public static TheoryData<double> SecondTaps => new() { 0.1, 0.3 };

    [Theory]
    [MemberData(nameof(SecondTaps))]
    public void A_drink_tapped_twice_pays_one_order_only(double gap)
    {
        var k = WithWaiting(2, [["T1_B1"], ["T1_B1"]]);
        var (first, second) = (k.AtCounter[0], k.AtCounter[1]);
        k.Pour("T1_B1");
        k.TapDrink();
        k.Advance(gap);
        k.TapDrink();
        // The first tap closes the first order, so the second tap must not spill over to the next
        // customer wanting the same drink.
        Assert.Equal([Served], first.orderID);
        Assert.Equal(["T1_B1"], second.orderID);

        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        Assert.Equal(10, k.Table.currentCoins);
        Assert.Contains(second, k.Waiting);
        Assert.Equal(0, second.rewardOfItems);
        Assert.False(k.Drink().Owner.ActiveSelf);
    }

    [Fact]
    public void An_auto_serve_offer_again_while_the_drink_flies_pays_nobody_else()
    {
        var k = WithWaiting(2, [["T1_B1"], ["T1_B1"]], s =>
        {
            s.SetInt(GameConstants.autoServeCustomersOn, 1);
            s.SetInt(GameConstants.totalAutoServeBoosts, 1);
        });
        var (first, second) = (k.AtCounter[0], k.AtCounter[1]);
        k.Pour("T1_B1");
        // No tap is made: with auto-serve on, the poured drink has already claimed the first order
        // here.
        Assert.Equal([Served], first.orderID);
        k.Advance(0.2);
        // The drink is offered again in mid-flight; a total of 10 coins below means that one
        // payment was made.
        k.Table.serveReadyItems();
        Assert.Equal(["T1_B1"], second.orderID);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        Assert.Equal(10, k.Table.currentCoins);
    }
}
