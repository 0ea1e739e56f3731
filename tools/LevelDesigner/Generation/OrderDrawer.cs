using Fryhaven.Engine.Randomness;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Design;

namespace Fryhaven.LevelDesigner.Generation;

/// <summary>
/// Draws a sub-level's orders from its plan with the sub-level's own seed: first the customers who order the
/// level's new dish alone, then orders whose size follows the multi and triple shares and whose dishes follow
/// the mix weights. Asking for more customers only adds to the end: the first ones stay the same.
/// </summary>
public static class OrderDrawer
{
    public static List<IReadOnlyList<string>> Draw(SubLevelPlan plan, int count)
    {
        var random = new GameRandom(plan.Seed);
        var total = plan.Mix.Sum(m => m.Weight);
        var orders = new List<IReadOnlyList<string>>(count);
        for (var i = 0; i < count; i++)
        {
            if (plan.Lead is not null && i < plan.LeadCustomers)
            {
                orders.Add([plan.Lead]);
                continue;
            }

            var size = random.Range(0, 100) < plan.MultiPercent ? (random.Range(0, 100) < plan.TriplePercent ? 3 : 2) : 1;
            var order = new string[Math.Min(size, LevelRules.OrderSlots)];
            for (var d = 0; d < order.Length; d++)
            {
                order[d] = Pick(plan.Mix, random.Range(0, total));
            }

            orders.Add(order);
        }

        return orders;
    }

    private static string Pick(IReadOnlyList<DishWeight> mix, int roll)
    {
        foreach (var (dish, weight) in mix)
        {
            if (roll < weight)
            {
                return dish;
            }

            roll -= weight;
        }

        return mix[^1].Dish;
    }
}
