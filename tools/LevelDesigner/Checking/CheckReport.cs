/*
 * Writes the result of a level check as plain text to the writer it is given. Print sets the
 * order: the model behind the estimates, a row for each sub-level table by table, then the table
 * summaries together, and the problems last. The figures come from the review, which is asked for
 * an estimate by level and zero-based sub-level, while the problems arrive already found and are
 * only listed. Nothing is kept between calls, so the sections depend on each other only through
 * column widths and shared wording.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Estimate;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Checking;

/// <summary>Prints what the check found: the estimate model, one line per sub-level, a summary per table and the problems.</summary>
public static class CheckReport
{
    /// <summary>
    /// Indexed by the side target number, with 0 for none. PrintSummary also walks it from 1 to
    /// LevelRules.MaxSideTarget, so raising that limit needs a new name here or the lookup goes out
    /// of range.
    /// </summary>
    private static readonly string[] SideNames = ["-", "no angry", "no burn", "no throw"];

    /// <summary>
    /// Goes over the tables twice so that the summaries stand side by side after all the long
    /// listings. The writer is neither flushed nor closed here; that stays with the caller.
    /// </summary>
    public static void Print(LevelReview review, IReadOnlyList<Problem> problems, string file, TextWriter output)
    {
        output.WriteLine($"Level data {file}: {review.File.LevelCount} levels, all parsed.");
        output.WriteLine();
        PrintModel(output);
        for (var table = 0; table < DishCatalog.TableCount; table++)
        {
            PrintTable(review, table, output);
        }

        output.WriteLine("Summary");
        for (var table = 0; table < DishCatalog.TableCount; table++)
        {
            PrintSummary(review, table, output);
        }

        output.WriteLine();
        if (problems.Count == 0)
        {
            output.WriteLine("No design rule is broken.");
            return;
        }

        output.WriteLine($"{problems.Count} design rule problem(s):");
        foreach (var problem in problems)
        {
            output.WriteLine($"  {problem}");
        }
    }

    /// <summary>
    /// Only the figures taken from SteadyPlayer follow the code. The arrival times, the patience
    /// shares and the way stations work are written out as text, so a change to the estimate has to
    /// be repeated here by hand.
    /// </summary>
    private static void PrintModel(TextWriter output)
    {
        output.WriteLine("Estimate: a steady player with no upgrades bought, prices and timers at their defaults.");
        output.WriteLine($"  Every tap costs {SteadyPlayer.TapSeconds:0.0} s (find it, tap it, watch the copy fly). Stoves, plates and machines work one item at a");
        output.WriteLine("  time, in the counts the kitchens start with; a cooked item or product waits one tap to be taken off its station.");
        output.WriteLine("  seconds per dish = the larger of the player's tap seconds and the busiest station's seconds, averaged over the");
        output.WriteLine("  sub-level's dishes; d/min = 60 / that, and the column beside it names what limits it.");
        output.WriteLine($"  The player serves the customers in arrival order; the first dish after standing idle takes its full time from raw.");
        output.WriteLine($"  Customers come at 3, 8, 15 and 24 s, then one per departure; each shows its order {SteadyPlayer.WalkInSeconds:0.0} s after being sent,");
        output.WriteLine("  waits Customer Time / 3, / 2 or in full for 1, 2 or 3 dishes, is angry after half of that and walks out at the end.");
        output.WriteLine($"  A clock level's list must outlast a player {SteadyPlayer.FastPlayerFactor:0.0} times as fast. slack = what the steady player gets / the target;");
        output.WriteLine("  cust is the list's length, wait the Customer Time, and the last figure of what the player gets is when the level ends.");
        output.WriteLine();
    }

    private static void PrintTable(LevelReview review, int table, TextWriter output)
    {
        var (first, last) = LevelRules.LevelsOfTable(table);
        output.WriteLine($"Table {table + 1}, levels {first}-{last}");
        // The spacing is set by hand to match the field widths of the row format below; change the
        // two together.
        output.WriteLine("  level  limit      cust  wait  side      target        d/min  limited by           steady player gets                            slack");
        foreach (var (level, sub, s) in review.SubLevelsOf(table))
        {
            var e = review.Estimate(level, sub);
            // A time of zero or less means the level has no clock and ends with its customer list.
            var limit = s.Time > 0 ? $"clock {s.Time}s" : "customers";
            var got = $"{e.Steady.Dishes} dishes, {e.Steady.Coins} coins, {e.Steady.Likes} liked, {e.Steady.WalkOuts} out, {e.Steady.EndSeconds:0} s";
            // Negative widths align left and positive ones right. A value longer than its field is
            // not cut; it pushes the rest of the row to the right.
            output.WriteLine($"  {level,3}-{sub + 1}  {limit,-10} {s.Customers.Count,4}  {s.CustomerTime,4}  {SideNames[s.SideTargetNumber],-8}  {TargetText(e.Target, e.TargetAmount),-12}  {e.Pace.DishesPerMinute,5:0.0}  {e.Pace.Bottleneck,-19}  {got,-44}  {e.Slack,5:0.00}");
        }

        output.WriteLine();
    }

    /// <summary>
    /// Needs at least one sub-level in the table, because Min, Max and MinBy throw on an empty
    /// list.
    /// </summary>
    private static void PrintSummary(LevelReview review, int table, TextWriter output)
    {
        var (first, last) = LevelRules.LevelsOfTable(table);
        var subs = review.SubLevelsOf(table).ToList();
        var counts = subs.Select(s => s.Data.Customers.Count).ToList();
        var estimates = subs.Select(s => (s.Level, s.Sub, Estimate: review.Estimate(s.Level, s.Sub))).ToList();
        output.WriteLine($"  Table {table + 1}: levels {first}-{last}, {last - first + 1} levels, {subs.Count} sub-levels");
        // The share is worked out in whole numbers and cut, not rounded: 2 such orders out of 3
        // give 200 / 3 = 66%. Math.Max keeps the divisor above zero when there are no customers.
        output.WriteLine($"    customers per sub-level {counts.Min()}-{counts.Max()}, {counts.Sum()} in all; orders of 2 or 3 dishes {subs.SelectMany(s => s.Data.Customers).Count(o => o.Count > 1) * 100 / Math.Max(1, counts.Sum())}%");
        // For a dish nobody orders, FirstOrDefault gives an empty tuple whose level is 0, and the
        // Level > 0 filter then drops it. The first match is the earliest level only as long as
        // the sub-levels come in level order.
        var firstUse = DishCatalog.OrderableDishes(table)
            .Select(d => (Dish: d, Level: subs.FirstOrDefault(s => s.Data.Customers.Any(o => o.Contains(d))).Level))
            .Where(d => d.Level > 0)
            .OrderBy(d => d.Level).ThenBy(d => d.Dish, StringComparer.Ordinal);
        output.WriteLine($"    dishes used (from level): {string.Join(", ", firstUse.Select(d => $"{d.Dish} ({d.Level})"))}");
        output.WriteLine($"    targets: coins {estimates.Count(e => e.Estimate.Target == TargetKind.Coins)}, dishes {estimates.Count(e => e.Estimate.Target == TargetKind.Dishes)}, thumbs-up {estimates.Count(e => e.Estimate.Target == TargetKind.Likes)}");
        output.WriteLine($"    limits: clock {subs.Count(s => s.Data.Time > 0)}, customers {subs.Count(s => s.Data.Time <= 0)}");
        // A side target that is never used must be caught before Subs[0] is read, which otherwise
        // gives the first sub-level that has it.
        var sides = Enumerable.Range(1, LevelRules.MaxSideTarget)
            .Select(k => (Kind: k, Subs: subs.Where(s => s.Data.SideTargetNumber == k).ToList()))
            .Select(k => k.Subs.Count == 0 ? $"{SideNames[k.Kind]} 0" : $"{SideNames[k.Kind]} {k.Subs.Count} (from {k.Subs[0].Level}-{k.Subs[0].Sub + 1})");
        output.WriteLine($"    side targets: {string.Join(", ", sides)}, none {subs.Count(s => s.Data.SideTargetNumber == 0)}");
        // Levels, not sub-levels, are counted. For levels 1-10 the fifth is 2, so the medians
        // cover levels 1-2 and 9-10; a table of fewer than five levels still compares one level at
        // each end.
        var fifth = Math.Max(1, (last - first + 1) / 5);
        var lowest = estimates.MinBy(e => e.Estimate.Slack);
        output.WriteLine($"    slack: first {fifth} levels median {Median(estimates.Where(e => e.Level < first + fifth)):0.00}, last {fifth} levels median {Median(estimates.Where(e => e.Level > last - fifth)):0.00}, lowest {lowest.Estimate.Slack:0.00} ({lowest.Level}-{lowest.Sub + 1}), highest {estimates.Max(e => e.Estimate.Slack):0.00}");
        output.WriteLine($"    steady pace {estimates.Min(e => e.Estimate.Pace.DishesPerMinute):0.0}-{estimates.Max(e => e.Estimate.Pace.DishesPerMinute):0.0} dishes a minute; estimated walk-outs {estimates.Sum(e => e.Estimate.Steady.WalkOuts)} of {counts.Sum()} customers");
        // Looks at first sub-levels only, so an unlock placed in a later sub-level is not listed.
        var teaching = subs.Where(s => s.Sub == 0 && s.Data.UnlockItems.Count > 0).Select(s => s.Level);
        output.WriteLine($"    levels that unlock kitchen objects: {string.Join(", ", teaching)}");
    }

    /// <summary>
    /// With an even count it takes the mean of the two middle values: 0.8, 1.0, 1.2 and 1.6 give
    /// 1.1. An empty selection gives 0 instead of failing.
    /// </summary>
    private static double Median(IEnumerable<(int Level, int Sub, SubLevelEstimate Estimate)> estimates)
    {
        var slack = estimates.Select(e => e.Estimate.Slack).Order().ToList();
        return slack.Count == 0 ? 0 : slack.Count % 2 == 1 ? slack[slack.Count / 2] : (slack[(slack.Count / 2) - 1] + slack[slack.Count / 2]) / 2;
    }

    /// <summary>
    /// Any kind other than coins or dishes prints as thumbs, so a new target kind needs its own
    /// case.
    /// </summary>
    private static string TargetText(TargetKind kind, int amount) => kind switch
    {
        TargetKind.Coins => $"coins {amount}",
        TargetKind.Dishes => $"dishes {amount}",
        _ => $"thumbs {amount}",
    };
}
