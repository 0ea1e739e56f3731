/*
 * Checks how a level's targets, thumbs-up rule, boosts and order pictures behave during play. A
 * test describes a TestLevel, starts a TestKitchen from it, moves game time on with Advance,
 * AdvanceUntil or RunTo, and reads the table, the customers or the shown texts. Boosts and
 * upgrades have to be in the settings store before the kitchen runs, so tests that need them write
 * them in the callback passed to Start.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Level.Serving;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Level;

public sealed class LevelTargetTests
{
    /// <summary>
    /// Columns are coins, dishes, likes, the expected currentTask and the expected total text. The
    /// -3 row proves that a negative goal is passed over like zero, so likes win with "/4". With no
    /// goal at all the task is 0, the same number as for coins, and only the empty text tells the
    /// two apart.
    /// </summary>
    public static TheoryData<int, int, int, int, string> Targets => new()
    {
        { 50, 12, 5, 0, "/50" },
        { 0, 12, 5, 1, "/12" },
        { 0, 0, 5, 2, "/5" },
        { -3, 0, 4, 2, "/4" },
        { 0, 0, 0, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_first_positive_of_coins_dishes_and_thumbs_up_is_the_main_target(int coins, int dishes, int like, int task, string totalShown)
    {
        var k = TestKitchen.Start(new TestLevel { Coins = coins, Dishes = dishes, Like = like });
        Assert.Equal(task, k.Table.currentTask);
        Assert.Equal(totalShown, k.Game.Text("TargetTotal"));
        // The running count starts at "0" only where a target exists; without one the text stays
        // empty.
        Assert.Equal(totalShown.Length > 0 ? "0" : "", k.Game.Text("TargetCurrent"));
    }

    [Fact]
    public void The_side_target_shows_on_the_target_bar_and_asks_for_its_hint()
    {
        var k = TestKitchen.Start(new TestLevel { SideTarget = 2 });
        Assert.True(k.IsShown("SideTarget"));
        // The id ends in the SideTarget number and has to match letter for letter, odd spelling
        // included.
        Assert.Contains("UseForSidetutprial2", k.Tutorial.Ids);
        var plain = TestKitchen.Start(new TestLevel());
        Assert.False(plain.IsShown("SideTargetFrame"));
    }

    [Fact]
    public void With_double_coins_a_customer_who_paid_20_adds_40_to_the_level()
    {
        var k = TestKitchen.Start(new TestLevel(), s =>
        {
            s.SetInt(GameConstants.isDoubleCoinsOn, 1);
            s.SetInt(GameConstants.totalDoubleCoinsBoosts, 3);
        });
        // Starting the level spends the boost: the switch goes back to 0, the stock drops from 3
        // to 2 and becomeRicher counts 1. The doubling below therefore has to work after the
        // switch is already off.
        Assert.Equal(0, k.Settings.GetInt(GameConstants.isDoubleCoinsOn));
        Assert.Equal(2, k.Settings.GetInt(GameConstants.totalDoubleCoinsBoosts));
        Assert.Equal(1, k.Settings.GetInt(GameConstants.becomeRicher));

        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        k.Serve("T1_A1", price: 20);
        // Coins are read only once the customer is counted in customersInOut; the bill of 20 is
        // then booked as 2 x 20 = 40.
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        Assert.Equal(40, k.Table.currentCoins);
        Assert.Equal("40", k.Game.Text("TargetCurrent"));
    }

    /// <summary>
    /// Serving after 1 second finds a pleased customer and after 6 seconds an angry one, either
    /// side of the 5-second limit used in the assertions.
    /// </summary>
    public static TheoryData<double, int, bool> ThumbsUpServes => new()
    {
        { 1, 1, true },
        { 6, 0, false },
    };

    [Theory]
    [MemberData(nameof(ThumbsUpServes))]
    public void In_a_thumbs_up_level_only_a_pleased_customer_counts_but_every_bill_is_booked(double servedAfter, int thumbsUp, bool iconFlies)
    {
        // Coins must be 0 here, because a positive coin goal would come before Like and make this
        // a coin level.
        var k = TestKitchen.Start(new TestLevel { Coins = 0, Like = 3 });
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        var customer = k.AtCounter[0];
        Assert.True(customer.targetedImage!.Owner.ActiveSelf);
        k.Advance(servedAfter);
        Assert.Equal(servedAfter > 5, customer.isAngery);
        // The thumbs-up icon over the customer goes away with its patience, so its state is the
        // opposite of isAngery.
        Assert.Equal(servedAfter > 5, !customer.targetedImage.Owner.ActiveSelf);

        k.Serve("T1_A1", price: 12);
        k.AdvanceUntil(() => customer.isBillSettled, 2);
        Assert.Equal(iconFlies, customer.targetedImage.Owner.ActiveSelf);
        Assert.Equal(iconFlies, customer.coinsCollectText!.Owner.ActiveSelf);
        // The text is set to "+12" for the angry customer too, although its object stays hidden.
        Assert.Equal("+12", customer.coinsCollectText.Text);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 2);
        // Money and target part ways here: currentCoins becomes 12 in both rows, while thumbsUp,
        // the target text and firstRateChef rise only for the pleased customer.
        Assert.Equal(12, k.Table.currentCoins);
        Assert.Equal(thumbsUp, k.Table.thumbsUp);
        Assert.Equal(thumbsUp.ToString(), k.Game.Text("TargetCurrent"));
        Assert.Equal(thumbsUp, k.Settings.GetInt(GameConstants.firstRateChef));
    }

    [Fact]
    public void Reaching_the_target_early_does_not_end_the_level()
    {
        // Two served customers at 10 coins reach the goal of 20, which leaves a third customer to
        // show that the level goes on.
        var k = TestKitchen.Start(new TestLevel { Coins = 20, CustomerTime = 60, Customers = TestLevel.Same(3, "T1_A1") });
        for (var served = 0; served < 2; served++)
        {
            k.AdvanceUntil(() => k.Waiting.Any(), 10);
            k.ServeEveryWaitingOrder();
            k.AdvanceUntil(() => k.Table.customersInOut == served + 1, 3);
        }

        Assert.Equal(20, k.Table.currentCoins);
        k.Advance(5);
        Assert.False(k.IsShown("LevelComplete"));
        Assert.Single(k.Waiting);
        // Nobody serves the third customer, so the level completes only after that one has left as
        // well, which brings customersInOut to 3.
        k.AdvanceUntil(() => k.IsShown("LevelComplete"), 40);
        Assert.Equal(3, k.Table.customersInOut);
    }

    [Fact]
    public void The_no_angry_boost_keeps_every_customer_patient()
    {
        var k = TestKitchen.Start(new TestLevel { CustomerTime = 30 }, s =>
        {
            s.SetInt(GameConstants.isAutoOnOfCustomer, 1);
            s.SetInt(GameConstants.totalCustomersBoosts, 1);
        });
        Assert.Equal(0, k.Settings.GetInt(GameConstants.totalCustomersBoosts));
        Assert.Equal(1, k.Settings.GetInt(GameConstants.customersSatisfectory));
        k.RunTo(30);
        // The count comes first because Assert.All passes on an empty sequence; without it the two
        // checks below could succeed with nobody waiting.
        Assert.Equal(3, k.Waiting.Count());
        Assert.All(k.Waiting, c => Assert.Equal(10, c.timeOfCustomer));
        Assert.All(k.Waiting, c => Assert.False(c.isAngery));
    }

    [Fact]
    public void With_auto_serve_a_customer_takes_a_ready_dish_half_a_second_after_its_order_opens_and_a_plate_filled_later_goes_by_itself()
    {
        var k = TestKitchen.Start(new TestLevel { Customers = [["T1_A1", "T1_A2"], ["T1_A1"]] }, s =>
        {
            s.SetInt(GameConstants.autoServeCustomersOn, 1);
            s.SetInt(GameConstants.totalAutoServeBoosts, 1);
        });
        Assert.Equal(1, k.Settings.GetInt(GameConstants.autoManager));
        // The plate is filled before anyone arrives, so the delay measured below runs from the
        // opening of the order and not from the filling of the plate.
        k.Plate(1).holdDish("T1_A1", 10);
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        var customer = k.AtCounter[0];
        Assert.Equal(["T1_A1", "T1_A2"], customer.orderID);
        k.Advance(Plate.autoServeDelaySeconds + 0.02);
        Assert.Equal([GameConstants.orderServed, "T1_A2"], customer.orderID);

        k.Plate(2).holdDish("T1_A2", 10);
        // These two steps bracket the half second: at 0.45 the entry is still open, at 0.55 it is
        // served.
        k.Advance(0.45);
        Assert.Equal("T1_A2", customer.orderID[1]);
        k.Advance(0.1);
        Assert.Equal(GameConstants.orderServed, customer.orderID[1]);
        k.AdvanceUntil(() => k.Table.customersInOut == 1, 3);
        Assert.Equal(20, k.Table.currentCoins);
    }

    [Fact]
    public void Orders_are_drawn_with_the_pictures_of_the_stored_upgrades()
    {
        // Steak has a picture for upgrade 2 and the plate and cucumber have none, so the stored
        // steak upgrade may change one layer only.
        var sprites = new Sprites("Order/TABLE1_STEAK_PLATE", "Order/TABLE1_STEAK", "Order/TABLE1_STEAK/2", "Order/TABLE1_CUCUMBER");
        var k = TestKitchen.Start(new TestLevel { Customers = [["T1_A2"]] }, s => s.SetInt("UPGRADE_TABLE_1_STEAK_", 2), sprites: sprites);
        k.AdvanceUntil(() => k.Waiting.Any(), 6);
        var slot = k.AtCounter[0].orders[0];
        Assert.True(slot.ActiveSelf);
        var layers = slot.Children.Take(3).ToList();
        Assert.All(layers, l => Assert.True(l.ActiveSelf));
        // Child order matters: plate, then cucumber, then steak. The fourth layer and the second
        // slot stay off because the order is one dish of three pictures.
        Assert.Equal(["TABLE1_STEAK_PLATE", "TABLE1_CUCUMBER", "TABLE1_STEAK"], layers.Select(l => l.RequireComponent<IngridientName>().ingridientName));
        Assert.Equal(["Order/TABLE1_STEAK_PLATE", "Order/TABLE1_CUCUMBER", "Order/TABLE1_STEAK/2"], layers.Select(l => l.RequireComponent<Picture>().Sprite?.Name));
        Assert.False(slot.Children[3].ActiveSelf);
        Assert.False(k.AtCounter[0].orders[1].ActiveSelf);
    }

    /// <summary>Just these order pictures, and every picture that is not an order's (the customers are drawn with them).</summary>
    private sealed class Sprites(params string[] names) : ISpriteSource
    {
        private readonly Dictionary<string, Sprite> sprites = names.ToDictionary(n => n, n => Sprite.SizeOnly(n, 64, 64));

        /// <summary>
        /// An "Order/" name outside the list gives null, so asking for an unlisted picture shows up
        /// as a failed comparison instead of being hidden by a made-up sprite.
        /// </summary>
        public Sprite? Find(string name) =>
            sprites.GetValueOrDefault(name) ?? (name.StartsWith("Order/", StringComparison.Ordinal) ? null : Sprite.SizeOnly(name, 64, 64));
    }
}
