/*
 * Checks how a steak plate is filled, priced, thrown away and served. A steak has to be cooked and
 * plated first, which PlateSteak does in one call, because toppings are refused by a plate without
 * one; taps on the add-on stations then build the dish. The tests read the dish id, the item names
 * and the price from the plate, and count objects in the scene to see that refused or discarded
 * copies do not stay behind.
 */
using Fryhaven.Game.Data;
using Fryhaven.TestSupport.Kitchen;
using C = Fryhaven.Game.Data.GameConstants;
using S = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Kitchen;

public sealed class PlateTests
{
    /// <summary>
    /// Lettuce is not in this list because it needs no stored unlock: other tests here tap it onto
    /// a plate without this setup.
    /// </summary>
    private static readonly Action<Engine.Services.ISettingsStore> EveryAddOn = st =>
    {
        foreach (var name in new[] { S.TomatoName, S.BrownSauceName, S.RedSauceName })
        {
            st.SetInt(GameConstants.UnlockItemKey(name), 1);
        }
    };

    [Fact]
    public void Cooked_steaks_go_to_the_plates_in_scene_order()
    {
        var s = StationKitchen.Start(before: StationKitchen.SecondPlate);

        s.PlateSteak();
        Assert.True(s.Plate(1).isMainItemPlaced);
        Assert.False(s.Plate(2).isMainItemPlaced);

        // Plate 1 is still full, so this steak goes on to plate 2, which the SecondPlate setting
        // has opened.
        s.PlateSteak();
        Assert.True(s.Plate(2).isMainItemPlaced);
        Assert.Equal("T1_A1", s.Plate(2).idOfProduct);
    }

    /// <summary>
    /// Brown sauce needs lettuce and red sauce needs tomato, and a plate takes one salad only.
    /// Lettuce then red sauce therefore stays T1_A2, and a sauce on a bare steak leaves T1_A1.
    /// </summary>
    public static TheoryData<string[], string, string[]> AddOnOrders => new()
    {
        // taps after the steak, the dish made, the items on the plate after the steak
        { [S.LettuceName, S.BrownSauceName], "T1_A4", [C.table1Cucumber, C.table1BrownSauce] },
        { [S.TomatoName, S.RedSauceName], "T1_A5", [C.table1Tomato, C.table1RedSauce] },
        { [S.TomatoName, S.BrownSauceName], "T1_A3", [C.table1Tomato] },
        { [S.LettuceName, S.RedSauceName], "T1_A2", [C.table1Cucumber] },
        { [S.LettuceName, S.TomatoName], "T1_A2", [C.table1Cucumber] },
        { [S.BrownSauceName], "T1_A1", [] },
    };

    [Theory]
    [MemberData(nameof(AddOnOrders))]
    public void A_sauce_goes_only_onto_its_own_salad_and_a_refused_copy_is_gone(string[] taps, string dish, string[] added)
    {
        var s = StationKitchen.Start(before: EveryAddOn);
        s.PlateSteak();
        // Counted after the steak is plated, so the difference at the end comes from the taps
        // alone: each accepted item adds one object, and a refused copy must add none.
        var toppingsBefore = Toppings(s);

        foreach (var tap in taps)
        {
            s.Tap(tap);
        }

        Assert.Equal(dish, s.Plate().idOfProduct);
        Assert.Equal([C.table1SteakPlate, C.table1Steak, .. added], s.Plate().orderNames);
        Assert.Equal(toppingsBefore + added.Length, Toppings(s));
    }

    [Fact]
    public void A_topping_with_no_steak_on_any_plate_is_refused()
    {
        var s = StationKitchen.Start();
        var toppings = Toppings(s);

        s.Tap(S.LettuceName);

        Assert.Empty(s.Plate().orderNames);
        Assert.Equal(toppings, Toppings(s));
    }

    [Fact]
    public void The_plate_price_is_the_sum_of_its_items_read_from_the_economy_store()
    {
        // Only the steak price is stored here; the lettuce price comes from the economy, so the
        // expected sum follows it if that price changes.
        var s = StationKitchen.Start(before: st => st.SetInt("priceOfTable1Steak_", 20));
        s.PlateSteak();
        s.Tap(S.LettuceName);

        Assert.Equal(20 + s.K.Economy.PRICE_OF_TABLE_1_SALAD_LETTUCE, s.Plate().priceOfServingItem);
    }

    [Fact]
    public void A_plate_thrown_away_by_a_double_tap_is_empty_and_tappable_again_at_once_while_its_copy_flies_to_the_bin()
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300, SideTarget = 3 });
        s.PlateSteak();
        s.Tap(S.LettuceName);
        var plate = s.Plate();
        s.TapPlate();
        s.Advance(0.3);
        s.TapPlate();

        Assert.Empty(plate.orderNames);
        Assert.Equal("", plate.idOfProduct);
        Assert.Equal(0, plate.priceOfServingItem);
        Assert.True(plate.Owner.RequireComponent<Engine.Widgets.Picture>().TakesTaps);
        Assert.Empty(plate.parentOfItems!.Children);
        Assert.True(s.K.Table.isSideTargetPending);
        // The copy flying to the bin carries a plate component too, so the count is one higher
        // until it is removed. The plate on the counter is already reset by then.
        Assert.Equal(S.PlatePositions.Length + 1, Plates(s));
        s.Advance(0.35);
        Assert.Equal(S.PlatePositions.Length, Plates(s));
    }

    [Fact]
    public void With_auto_serve_a_plate_is_served_half_a_second_after_its_last_item_lands_and_a_new_item_postpones_it()
    {
        var s = StationKitchen.Start(new TestLevel { CustomerTime = 300, Customers = [["T1_A2"], ["T1_A2"]] }, st =>
        {
            st.SetInt(GameConstants.autoServeCustomersOn, 1);
            st.SetInt(GameConstants.totalAutoServeBoosts, 1);
        });
        s.K.AdvanceUntil(() => s.K.Waiting.Any(), 10);
        var customer = s.K.AtCounter[0];

        s.PlateSteak();
        s.Advance(0.3);
        s.Tap(S.LettuceName);
        // This is 0.45 s after the lettuce but 0.75 s after the steak. The plate is still full, so
        // the lettuce must have restarted the half second; the next 0.1 s takes it to 0.55 s and
        // the dish is served.
        s.Advance(0.45);
        Assert.Equal(["T1_A2"], customer.orderID);
        Assert.True(s.Plate().isMainItemPlaced);

        s.Advance(0.1);
        Assert.Equal([C.orderServed], customer.orderID);
        Assert.False(s.Plate().isMainItemPlaced);
    }

    private static int Toppings(StationKitchen s) => s.K.Game.Scene.AllObjects().Count(o => o.GetComponent<Fryhaven.Game.Kitchen.Items.AdOns>() is not null);

    /// <summary>
    /// Counts the plates of all spots, including one whose upgrade is not stored, which is why the
    /// expected number is the full length of PlatePositions.
    /// </summary>
    private static int Plates(StationKitchen s) => s.K.Game.Scene.AllObjects().Count(o => o.GetComponent<Fryhaven.Game.Kitchen.Table1.Table1_SteakPlate>() is not null);
}
