/*
 * Tests that the kitchen models agree with the dish catalogue and the list of unlockable objects,
 * for each table, counted from 0.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class KitchenModelTests
{
    public static TheoryData<int> Tables => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_dish_a_customer_can_order_costs_taps_and_pays_coins(int table)
    {
        var kitchen = KitchenModels.ForTable(table);
        Assert.All(DishCatalog.OrderableDishes(table), dish =>
        {
            var work = kitchen.Work(dish);
            Assert.True(work.Taps >= 1 && work.Price > 0 && work.LatencySeconds > 0, $"{dish} costs {work.Taps} taps and pays {work.Price}");
        });
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_unlockable_objects_of_a_table_are_exactly_those_its_dishes_need(int table)
    {
        var kitchen = KitchenModels.ForTable(table);
        var needed = DishCatalog.OrderableDishes(table).SelectMany(d => kitchen.Work(d).Unlocks).ToHashSet();
        // Works both ways: an object that a dish needs but the list lacks fails, and so does a
        // listed object that no dish needs. Sorting both sides takes the order out of the
        // comparison.
        Assert.Equal(needed.Order(StringComparer.Ordinal), UnlockableItems.ForTable(table).Order(StringComparer.Ordinal));
    }
}
