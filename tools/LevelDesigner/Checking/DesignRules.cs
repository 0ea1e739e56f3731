/*
 * Checks a level data file against the design rules and gathers each breach as a Problem instead
 * of stopping at the first. Check first tests each sub-level on its own, using the play estimate
 * from the review where a rule depends on what a player can achieve. It then goes through the
 * levels, for taught dishes and rising difficulty, and finally through the tables, for unlocks and
 * for trends along the table. The private checks add to the one list that Check creates, so
 * problems come out grouped by pass, not sorted by level. In a Problem, a sub-level of 0 means the
 * whole level, and a level of 0 a whole table or file.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Kitchen;
using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Checking;

/// <summary>
/// The rules every level data file of the game keeps, checked from the file alone (and the kitchen it plays in).
/// Each rule has a short name that the check prints beside each problem.
/// </summary>
public static class DesignRules
{
    /// <summary>Side targets start on the last levels of table 1, where the side-target hints explain them.</summary>
    public const int FirstSideTargetLevel = 12;

    /// <summary>
    /// The checks repeat these names as plain strings, so a rule that is renamed or added must be
    /// changed here and where it is reported.
    /// </summary>
    public static readonly string[] Names =
    [
        "review", "one-target", "tutorial-dish", "available", "unlock-order", "side-targets", "both-limits",
        "rising-difficulty", "reachable", "list-outlasts-clock", "calm-side-target", "patience-along-table", "more-multi-later",
        "in-range",
    ];

    /// <summary>
    /// Returns an empty list when all rules are kept; one sub-level can add several problems, since
    /// no failed rule skips the next.
    /// </summary>
    public static IReadOnlyList<Problem> Check(LevelReview review)
    {
        var problems = new List<Problem>();
        foreach (var (level, sub, s) in review.File.All())
        {
            // Sub-levels are indexed from 0 in the data but reported from 1, which leaves 0 free
            // for problems about more than one sub-level.
            void Add(string rule, string message) => problems.Add(new Problem(rule, level, sub + 1, message));

            if (s.Review != (sub == 0 ? 1 : 0))
            {
                Add("review", $"\"Review\" is {s.Review}; it is 1 on a level's first sub-level and 0 on the others");
            }

            // A time of 0 means there is no clock, so it is kept out of the range test.
            if (s.Time > 0 && s.Time is < DesignRange.ShortestClock or > DesignRange.LongestClock)
            {
                Add("in-range", $"\"Time\" is {s.Time} s; a clock runs {DesignRange.ShortestClock} to {DesignRange.LongestClock} s (0 when the customers are the limit)");
            }

            if (s.CustomerTime is < DesignRange.LeastPatience or > DesignRange.MostPatience)
            {
                Add("in-range", $"\"Customer Time\" is {s.CustomerTime} s; customers wait {DesignRange.LeastPatience} to {DesignRange.MostPatience} s");
            }

            // Counts the positive targets: coins 40 with likes 3 gives 2 and is reported, as is a
            // sub-level with none.
            if (new[] { s.Coins, s.Dishes, s.Like }.Count(t => t > 0) != 1)
            {
                Add("one-target", $"exactly one of \"Coins\" ({s.Coins}), \"Dishes\" ({s.Dishes}) and \"Like\" ({s.Like}) must be positive");
            }

            var estimate = review.Estimate(level, sub);
            // Achieving exactly the target is enough; only a shortfall is reported.
            if (estimate.Achievable < estimate.TargetAmount)
            {
                Add("reachable", $"a steady player makes {estimate.Achievable} of the {estimate.TargetAmount} the target asks");
            }

            if (estimate.ListTooShort)
            {
                Add("list-outlasts-clock", $"a fast player serves all {s.Customers.Count} customers before the clock runs out; the list, not the clock, would end the level");
            }

            if (s.SideTargetNumber == 1 && estimate.Steady.WalkOuts > 0)
            {
                Add("calm-side-target", $"no customer may get angry, but a steady player lets {estimate.Steady.WalkOuts} walk out");
            }

            if (s.SideTargetNumber > 0 && level < FirstSideTargetLevel)
            {
                Add("side-targets", $"side target {s.SideTargetNumber} before level {FirstSideTargetLevel}, where side targets begin");
            }
        }

        for (var level = 1; level <= LevelRules.LevelCount; level++)
        {
            CheckTeaching(review.File, level, problems);
            CheckRising(review, level, problems);
        }

        CheckSideTargetsStartOnTableOne(review.File, problems);
        for (var table = 0; table < DishCatalog.TableCount; table++)
        {
            CheckUnlocks(review, table, problems);
            CheckTable(review, table, problems);
        }

        return problems;
    }

    private static void CheckTeaching(LevelDataFile file, int level, List<Problem> problems)
    {
        if (TeachingLevels.DishTaughtOn(level) is not { } taught)
        {
            return;
        }

        // A tutorial level may order only the taught dish in all its sub-levels. Another teaching
        // level is bound only in the first order of its first sub-level, which must therefore have
        // a customer.
        if (TeachingLevels.IsTutorialLevel(level))
        {
            for (var sub = 0; sub < file.SubLevelCount(level); sub++)
            {
                // Stops at the first foreign dish, so a sub-level gives at most one problem here.
                var other = file.Get(level, sub).Customers.SelectMany(o => o).FirstOrDefault(d => d != taught);
                if (other is not null)
                {
                    problems.Add(new Problem("tutorial-dish", level, sub + 1, $"the tutorial level teaches {taught} alone, but a customer orders {other}"));
                }
            }
        }
        else if (file.Get(level, 0).Customers[0] is var first && (first.Count != 1 || first[0] != taught))
        {
            problems.Add(new Problem("tutorial-dish", level, 1, $"the kitchen teaches {taught} here, so the first customer orders {taught} alone, not {string.Join(" + ", first)}"));
        }
    }

    private static void CheckRising(LevelReview review, int level, List<Problem> problems)
    {
        for (var sub = 1; sub < review.File.SubLevelCount(level); sub++)
        {
            var before = review.Estimate(level, sub - 1);
            var now = review.Estimate(level, sub);
            // Compares target to achievable as fractions by cross-multiplying, which avoids
            // dividing by zero; long keeps the products from overflowing. From 40 of 80 to 50 of
            // 90, 4000 <= 3600 is false, so it is harder and passes. With 50 of 100 the sides are
            // equal, and equal difficulty is reported.
            if ((long)now.TargetAmount * before.Achievable <= (long)before.TargetAmount * now.Achievable)
            {
                problems.Add(new Problem("rising-difficulty", level, sub + 1, $"its slack {now.Slack:0.00} is not below the sub-level before ({before.Slack:0.00})"));
            }

            if (review.File.Get(level, sub).CustomerTime > review.File.Get(level, sub - 1).CustomerTime)
            {
                problems.Add(new Problem("rising-difficulty", level, sub + 1, "its customers are more patient than those of the sub-level before"));
            }
        }
    }

    private static void CheckSideTargetsStartOnTableOne(LevelDataFile file, List<Problem> problems)
    {
        var (_, lastOfTableOne) = LevelRules.LevelsOfTable(0);
        for (var side = 1; side <= LevelRules.MaxSideTarget; side++)
        {
            var first = file.All().FirstOrDefault(s => s.Data.SideTargetNumber == side);
            // The default tuple has null Data, which is how a side target that appears nowhere is
            // told apart from one that starts too late.
            if (first.Data is null || first.Level > lastOfTableOne)
            {
                problems.Add(new Problem("side-targets", 0, 0, $"side target {side} first appears {(first.Data is null ? "nowhere" : $"on level {first.Level}")}; each begins on table 1, whose hints explain it"));
            }
        }
    }

    private static void CheckUnlocks(LevelReview review, int table, List<Problem> problems)
    {
        var kitchen = KitchenModels.ForTable(table);
        var names = UnlockableItems.ForTable(table);
        var ledger = new UnlockLedger(kitchen);
        // The highest position unlocked so far; -1 lets position 0 come first.
        var last = -1;
        var levels = review.SubLevelsOf(table).ToList();
        foreach (var (level, sub, s) in levels)
        {
            foreach (var position in s.UnlockItems)
            {
                var name = names[position];
                if (position <= last)
                {
                    problems.Add(new Problem("unlock-order", level, sub + 1, $"{name} comes after {names[last]} in the list of unlockable objects, so it is unlocked after it, once"));
                }

                // Keeps the maximum, so after positions 0, 2, 1 the 1 is reported and later ones
                // are still compared with 2. A repeated position is caught the same way.
                last = Math.Max(last, position);
                ledger.Add(level, sub, name);
                // Only orders from this sub-level to the end of the same level count as use;
                // earlier sub-levels and later levels do not.
                var used = levels.Where(l => l.Level == level && l.Sub >= sub).SelectMany(l => l.Data.Customers).SelectMany(o => o)
                    .Any(d => kitchen.Work(d).Unlocks.Contains(name));
                if (!used)
                {
                    problems.Add(new Problem("unlock-order", level, sub + 1, $"{name} is unlocked but no order of the level needs it"));
                }
            }

            // Runs after this sub-level's own unlocks are in the ledger; Distinct gives one
            // problem per dish, however often it is ordered.
            foreach (var dish in s.Customers.SelectMany(o => o).Distinct())
            {
                if (ledger.WhyNotAvailable(dish, level, sub) is { } why)
                {
                    problems.Add(new Problem("available", level, sub + 1, why));
                }
            }
        }

        // Has to wait until all sub-levels are walked, as only then is a missing unlock certain.
        // This also catches positions the order test lets be skipped.
        foreach (var name in names.Where(n => ledger.FirstUnlock(n) is null))
        {
            problems.Add(new Problem("unlock-order", 0, 0, $"table {table + 1} never unlocks {name}"));
        }
    }

    private static void CheckTable(LevelReview review, int table, List<Problem> problems)
    {
        var subs = review.SubLevelsOf(table).ToList();
        if (!subs.Any(s => s.Data.Time > 0) || !subs.Any(s => s.Data.Time <= 0))
        {
            problems.Add(new Problem("both-limits", 0, 0, $"table {table + 1} needs both clock levels and customer-count levels"));
        }

        var firsts = subs.Where(s => s.Sub == 0).ToList();
        // Compares only the first sub-levels of neighbouring levels; equal patience is allowed.
        for (var i = 1; i < firsts.Count; i++)
        {
            if (firsts[i].Data.CustomerTime > firsts[i - 1].Data.CustomerTime)
            {
                problems.Add(new Problem("patience-along-table", firsts[i].Level, 0, $"its customers wait {firsts[i].Data.CustomerTime} s, longer than on level {firsts[i - 1].Level} ({firsts[i - 1].Data.CustomerTime} s)"));
            }
        }

        // Rounds down, so 10 levels give 3: early takes the levels below the fourth, late those
        // above the seventh, and the middle four count for neither. This relies on levels in
        // ascending order and at least one level in the table.
        var third = firsts.Count / 3;
        var early = MultiShare(subs.Where(s => s.Level < firsts[third].Level));
        var late = MultiShare(subs.Where(s => s.Level > firsts[^(third + 1)].Level));
        if (late <= early)
        {
            problems.Add(new Problem("more-multi-later", 0, 0, $"table {table + 1}: {late:P0} of the orders of its last third have several dishes, no more than the {early:P0} of its first third"));
        }
    }

    private static double MultiShare(IEnumerable<(int Level, int Sub, SubLevelData Data)> subs)
    {
        var orders = subs.SelectMany(s => s.Data.Customers).ToList();
        // Weighs by orders, not by sub-levels: 3 of 12 gives 0.25. The cast avoids integer
        // division, and no orders gives 0 instead of NaN.
        return orders.Count == 0 ? 0 : orders.Count(o => o.Count > 1) / (double)orders.Count;
    }
}
