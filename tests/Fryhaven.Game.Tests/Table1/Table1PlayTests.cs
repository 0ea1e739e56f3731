/*
 * Plays the steak counter through its scene objects, with Table1Player doing the cooking and
 * serving and Table1Level moving time on. The tests cover a whole level, the payment for one
 * order, a refused sauce, the juicers with their coasters, and what upgrades and steaks do to the
 * grills and plates. Upgrade values are written to the settings before the level starts, while
 * checks read the counter's own state after enough time has been played.
 */
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.TestSupport.Level;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>The steak counter played by taps in its real scene, from the first customer to the result.</summary>
public sealed class Table1PlayTests
{
    [Fact]
    public void A_whole_level_played_by_taps_reaches_its_target_and_shows_the_complete_screen()
    {
        var level = Table1Level.Start(2);
        var player = new Table1Player(level);

        // Serves once a second for at most 600 rounds and stops early at the first event line that
        // starts with "result ", so a level that never ends still reaches the assertions and fails
        // there.
        for (var second = 0; second < 600 && !level.Game.Events.Lines.Any(l => l.StartsWith("result ", StringComparison.Ordinal)); second++)
        {
            player.ServeEveryoneWaiting();
            level.Advance(1);
        }

        Assert.Contains("result won 2-1 " + level.Table.currentCoins, level.Game.Events.Lines);
        Assert.True(level.Table.serveDishes >= level.Table.targetLDishes);
        Assert.True(level.IsShown("Results/LevelComplete"));
    }

    [Fact]
    public void A_customer_pays_the_sum_of_the_prices_of_what_was_served()
    {
        var level = Table1Level.Start(2);
        var player = new Table1Player(level);
        level.AdvanceUntil(() => level.Waiting.Any(c => c.orderID.Contains("T1_B1")), 30);
        var customer = level.Waiting.First(c => c.orderID.Contains("T1_B1"));
        // T1_B1 is priced as a juice and any other dish as a steak plus lettuce, so an order of
        // both is worth all three prices. This holds only while level 2 orders nothing with other
        // ingredients.
        var expected = customer.orderID.Sum(dish => dish == "T1_B1"
            ? level.Economy.PRICE_OF_TABLE_1_JUICE
            : level.Economy.PRICE_OF_TABLE_1_STEAK + level.Economy.PRICE_OF_TABLE_1_SALAD_LETTUCE);
        var before = level.Table.currentCoins;

        // Loops over a copy, so serving may change the customer's order without breaking the loop.
        foreach (var dish in customer.orderID.ToList())
        {
            Assert.True(player.Serve(dish));
            level.Advance(0.3);
        }

        level.AdvanceUntil(() => !customer.isWaiting, 10);
        // The customer stops waiting before the coins are compared; the extra time leaves room for
        // the payment to arrive.
        level.Advance(3);
        Assert.Equal(before + expected, level.Table.currentCoins);
    }

    [Fact]
    public void Brown_sauce_is_refused_on_a_tomato_salad_and_its_copy_is_gone()
    {
        var level = Table1Level.Start(8);
        var player = new Table1Player(level);
        Assert.True(player.CookSteakOntoPlate());
        level.TapStation(L.TomatoName);
        var plate = player.Plates().First(p => p.isMainItemPlaced);
        // Counted after the tomato and before the sauce, so an equal count later means the refused
        // sauce left no layer behind.
        var layers = plate.parentOfItems!.Children.Count;

        level.TapStation(L.BrownSauceName);
        level.Advance(1);

        Assert.Equal("T1_A3", plate.idOfProduct);
        Assert.Equal(layers, plate.parentOfItems.Children.Count);
        Assert.False(plate.isAdOn2Added);
    }

    public static TheoryData<int, bool[]> JuicerUpgrades => new()
    {
        // the juicer upgrade bought, which of the three juicers work
        { 0, [true, false, false] },
        { 1, [true, true, false] },
        { 2, [true, true, true] },
    };

    [Theory]
    [MemberData(nameof(JuicerUpgrades))]
    public void Each_juicer_up_to_the_upgrade_works_and_fills_only_its_own_coaster(int upgrade, bool[] working)
    {
        var level = Table1Level.Start(2, before: s => s.SetInt("UPGRADE_TABLE_1_JUICER_MACHINE_", upgrade));
        level.Advance(12);

        // Scene names count from 1 while the array and juice_number count from 0: at i = 2 the
        // pair is Juicer3 and JuiceHolder3, and its glass must carry number 2. That match shows
        // that a juicer fills its own coaster.
        for (var i = 0; i < working.Length; i++)
        {
            var juicer = level.Station<Table1_Juicer>($"Juicer{i + 1}");
            var holder = level.Station<Tabl1_JuiceHolder>($"JuiceHolder{i + 1}");
            Assert.Equal(working[i], juicer.Owner.ActiveInHierarchy);
            Assert.Equal(working[i], holder.itemInHolder is not null);
            if (working[i])
            {
                Assert.Equal(i, ((Table1_Juice)holder.itemInHolder!).juice_number);
            }
        }
    }

    [Fact]
    public void A_juicer_whose_coaster_is_locked_loses_its_glass_and_stays_idle()
    {
        var level = Table1Level.Start(2);
        var juicer = level.Station<Table1_Juicer>("Juicer1");
        var holder = level.Station<Tabl1_JuiceHolder>("JuiceHolder1");
        // Locked before any time passes, so the first glass already finds its coaster closed.
        holder.isLocked = true;

        level.Advance(15);

        Assert.Null(holder.itemInHolder);
        Assert.False(juicer.isWorking);
        // Hidden children are counted too, so the poured glass must be removed and not merely
        // hidden; only the juicer's own readyToServeItem may remain.
        Assert.Equal([juicer.readyToServeItem], juicer.Owner.GetComponentsInChildren<Table1_Juice>(includeHidden: true));
    }

    [Fact]
    public void The_grills_and_plates_open_with_their_upgrades()
    {
        // Each saved value opens one more than its number: 1 leaves two of the three grills
        // unlocked, and 2 gives three plates.
        var level = Table1Level.Start(2, before: s =>
        {
            s.SetInt("UNLOCK_TABLE_1_PATTY_STOVE_", 1);
            s.SetInt("UNLOCK_TABLE_1_STEAK_PLATES_", 2);
        });
        var player = new Table1Player(level);

        Assert.Equal([false, false, true], player.Stoves().Select(s => s.isLocked).ToArray());
        Assert.Equal(3, player.Plates().Count());
    }

    [Fact]
    public void A_grill_glows_only_while_a_steak_is_on_it()
    {
        var level = Table1Level.Start(4);
        var grill = level.Game.Get<Fryhaven.Engine.Widgets.Picture>($"{Table1Level.Counter}/Stove1");
        level.Advance(0.1);
        Assert.Equal(L.ColdStovePicture, grill.Sprite?.Name);

        level.TapStation(L.SteakName);
        level.Advance(0.1);
        Assert.Equal(L.StovePicture, grill.Sprite?.Name);

        // A steak from the tap above is already on the grill when the helper runs, and Stove1 must
        // be cold again once it has finished.
        new Table1Player(level).CookSteakOntoPlate();
        level.Advance(0.1);
        Assert.Equal(L.ColdStovePicture, grill.Sprite?.Name);
    }
}
