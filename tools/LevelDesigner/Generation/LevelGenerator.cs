using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Estimate;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Generation;

/// <summary>
/// Turns the design table into every sub-level of the game. Each sub-level draws its customers with its own
/// seed; a clock level draws until its list outlasts a fast player; then the steady player's estimate is taken
/// and the target set to the designed share of it ("tight"), rounded down, and nudged up where needed so each
/// sub-level asks a larger share of what is possible than the one before.
/// </summary>
public static class LevelGenerator
{
    private const int CoinStep = 5;

    public static SubLevelData[][] Generate(IReadOnlyList<LevelDesign> rows, string designFile)
    {
        var levels = new SubLevelData[LevelRules.LevelCount + 1][];
        levels[0] = [];
        foreach (var row in rows)
        {
            var subs = new SubLevelData[LevelRules.SubLevelsPerLevel];
            (long Target, long Achievable)? previous = null;
            for (var sub = 0; sub < subs.Length; sub++)
            {
                var plan = SubLevelSteps.Plan(row, sub);
                var kitchen = KitchenModels.ForTable(plan.Table);
                var draft = Draft(plan, Customers(plan, kitchen));
                var achievable = SubLevelEstimate.Amount(ServiceSimulation.Run(draft, kitchen), plan.Target);
                var target = Target(plan, achievable, previous, designFile, row.Line);
                previous = (target, achievable);
                subs[sub] = draft with
                {
                    Coins = plan.Target == TargetKind.Coins ? target : 0,
                    Dishes = plan.Target == TargetKind.Dishes ? target : 0,
                    Like = plan.Target == TargetKind.Likes ? target : 0,
                };
            }

            levels[row.Level] = subs;
        }

        return levels;
    }

    private static List<IReadOnlyList<string>> Customers(SubLevelPlan plan, KitchenModel kitchen)
    {
        if (plan.Limit == LimitKind.Customers)
        {
            return OrderDrawer.Draw(plan, plan.CustomerCount);
        }

        // Start from half of what a fast player could get through and add customers until the list outlasts them.
        var pace = Pace.Of(kitchen, plan.Mix.SelectMany(m => Enumerable.Repeat(m.Dish, m.Weight)));
        var perOrder = 1 + (plan.MultiPercent / 100.0 * (1 + (plan.TriplePercent / 100.0)));
        var count = (int)Math.Ceiling(plan.Time * SteadyPlayer.FastPlayerFactor / pace.SecondsPerDish / perOrder / 2);
        var orders = OrderDrawer.Draw(plan, count);
        while (ServiceSimulation.Run(Draft(plan, orders), kitchen, SteadyPlayer.FastPlayerFactor).ListRanOut)
        {
            orders = OrderDrawer.Draw(plan, ++count);
        }

        return orders;
    }

    private static SubLevelData Draft(SubLevelPlan plan, IReadOnlyList<IReadOnlyList<string>> orders) => new(
        plan.Time,
        0,
        0,
        0,
        plan.Sub == 0 ? 1 : 0,
        plan.Patience,
        plan.SideTarget,
        plan.Table,
        plan.UnlockPositions,
        orders);

    private static int Target(SubLevelPlan plan, int achievable, (long Target, long Achievable)? previous, string designFile, int line)
    {
        var step = plan.Target == TargetKind.Coins ? CoinStep : 1;
        var target = Math.Max(step, achievable * plan.TightPercent / 100 / step * step);
        while (previous is { } p && target * p.Achievable <= p.Target * achievable)
        {
            target += step;
        }

        if (target > achievable)
        {
            throw new DesignTableException(
                designFile,
                line,
                $"level {plan.Level} sub-level {plan.Sub + 1}: a steady player makes only {achievable} {plan.Target.ToString().ToLowerInvariant()}, too few for a target of {target} that is harder than the sub-level before; give more patience, time or customers");
        }

        return target;
    }
}
