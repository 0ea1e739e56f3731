/*
 * Tests the designer's estimate of play, which needs no bot: the bottleneck that Pace finds, the
 * outcome of ServiceSimulation on tiny hand-made levels, and the choice of main target. Level
 * builds those sub-levels from single-dish orders. Prices and cooking times come from the kitchen
 * model, so the coin and patience checks follow the dish data when it changes.
 */
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Estimate;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class EstimateTests
{
    [Theory]
    [InlineData(new[] { "T1_A2" }, "steak stove")]
    [InlineData(new[] { "T1_B1" }, "juicer")]
    [InlineData(new[] { "T2_A1" }, "patty stove")]
    [InlineData(new[] { "T2_A1", "T2_B1", "T2_C1" }, "taps")]
    [InlineData(new[] { "T4_D1" }, "vegetable-cup maker")]
    public void The_pace_is_set_by_the_busiest_of_the_player_and_the_stations(string[] dishes, string bottleneck)
    {
        // The second character of a dish name is its table counted from 1, so "T2_A1" gives '2' -
        // '1' = 1, the index of table 2. The first dish decides for all, so a row must not mix
        // tables.
        var kitchen = KitchenModels.ForTable(dishes[0][1] - '1');
        Assert.Equal(bottleneck, Pace.Of(kitchen, dishes).Bottleneck);
    }

    /// <summary>
    /// With a dish time of 1, a customer time of 9 means a wait of 3 and anger after 1.5, so the
    /// dish arrives in time to please. At 4.5 the wait is 1.5 and anger comes at 0.75: served, but
    /// not pleased. At 1.5 the customer leaves after 0.5, before the dish is done.
    /// </summary>
    [Theory]
    [InlineData(9.0, true, true)]
    [InlineData(4.5, true, false)]
    [InlineData(1.5, false, false)]
    public void A_one_dish_customer_waits_a_third_of_the_customer_time_and_is_angry_after_half_of_that(double patienceInDishTimes, bool served, bool pleased)
    {
        var kitchen = KitchenModels.ForTable(1);
        var burger = kitchen.Work("T2_A1");
        // Customer time is in whole seconds. The outcomes turn at 3 and 6 dish times, and the rows
        // keep clear of both to leave room for the rounding.
        var customerTime = (int)Math.Round(patienceInDishTimes * burger.LatencySeconds);
        var result = ServiceSimulation.Run(Level(0, customerTime, ["T2_A1"]), kitchen);
        Assert.Equal(served ? 1 : 0, result.Dishes);
        Assert.Equal(pleased ? 1 : 0, result.Likes);
        Assert.Equal(served ? 0 : 1, result.WalkOuts);
        Assert.Equal(served ? burger.Price : 0, result.Coins);
    }

    [Fact]
    public void With_ample_patience_every_customer_of_a_customer_level_is_served_and_pleased()
    {
        var orders = new[] { "T1_A2", "T1_B1", "T1_A2", "T1_A3", "T1_A2", "T1_B1", "T1_A2" };
        var kitchen = KitchenModels.ForTable(0);
        // A time of 0 means no clock, so the level runs until its list of customers is dealt with.
        var result = ServiceSimulation.Run(Level(0, 600, orders), kitchen);
        Assert.Equal((orders.Length, orders.Length, orders.Length, 0), (result.Dishes, result.Settled, result.Likes, result.WalkOuts));
        Assert.Equal(orders.Sum(d => kitchen.Work(d).Price), result.Coins);
    }

    [Fact]
    public void Customers_still_at_the_counter_when_the_clock_runs_out_pay_nothing()
    {
        // Five seconds are too short to finish the first burger, while a customer time of 600
        // keeps anyone from walking out. The customer sent is thus neither served nor settled when
        // the clock stops.
        var result = ServiceSimulation.Run(Level(5, 600, ["T2_A1", "T2_A1", "T2_A1"]), KitchenModels.ForTable(1));
        Assert.Equal((0, 0, 0, false), (result.Dishes, result.Coins, result.Settled, result.ListRanOut));
        Assert.Equal(1, result.Sent);
    }

    [Fact]
    public void A_clock_level_whose_customers_are_all_served_early_ran_out_of_list()
    {
        var result = ServiceSimulation.Run(Level(600, 600, ["T1_A2", "T1_A2"]), KitchenModels.ForTable(0));
        Assert.True(result.ListRanOut);
        Assert.Equal(2, result.Dishes);
    }

    [Theory]
    [InlineData(10, 5, 2, TargetKind.Coins)]
    [InlineData(0, 5, 2, TargetKind.Dishes)]
    [InlineData(0, 0, 2, TargetKind.Likes)]
    [InlineData(-3, 4, 0, TargetKind.Dishes)]
    public void The_main_target_is_the_first_positive_of_coins_dishes_and_thumbs_up(int coins, int dishes, int like, TargetKind kind)
    {
        // The last row shows that a negative number does not count as a target: coins of -3 are
        // passed over and the 4 dishes are chosen.
        var level = Level(0, 60, ["T1_A1"]) with { Coins = coins, Dishes = dishes, Like = like };
        Assert.Equal(kind, SubLevelEstimate.MainTarget(level).Kind);
    }

    /// <summary>
    /// Wraps each dish in a list of its own, which makes every customer order exactly one dish.
    /// </summary>
    private static SubLevelData Level(int time, int customerTime, IEnumerable<string> singleDishOrders) =>
        new(time, 1, 0, 0, 1, customerTime, 0, 0, [], [.. singleDishOrders.Select(d => (IReadOnlyList<string>)[d])]);
}
