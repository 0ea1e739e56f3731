/*
 * Turns finished bot runs into a plain text report on the given writer; it plays nothing itself.
 * Print writes the run descriptions, then one block per table, the purchases, and a summary for
 * each pair of table and run. Runs are matched by name: a run name equal to no skill's name is
 * described as an upgraded run, and the summary looks results up by that same name. So every
 * sub-level needs a result for each name in the runs list, in that list's order, because the table
 * cells are printed by position.
 */
using System.Globalization;
using Fryhaven.Bot.Skill;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// Prints the bot's play: the skills, one line per sub-level with each run's result, amount and margin, the upgrades
/// the upgraded run bought on the way, and a summary per table and run.
/// </summary>
public static class PlayReport
{
    public static void Print(IReadOnlyList<PlayedSubLevel> played, IReadOnlyList<BotSkill> skills, IReadOnlyList<string> runs, IReadOnlyList<UpgradedCareer.Stop> career, string file, int seed, TextWriter output)
    {
        output.WriteLine($"Bot play of {file}: {played.Count} sub-levels, {played.Count * runs.Count} runs with seed {seed}, no boosts.");
        foreach (var skill in skills)
        {
            output.WriteLine(Invariant($"  {skill.Name}: reacts in {skill.ReactionSeconds:0.00} s (±{skill.ReactionSpread * 100:0}%), taps at most {skill.MaxTapsPerSecond:0.0} times a second, slips onto a wrong add-on {skill.MistakeRate * 100:0.#}% of the time; no upgrades."));
        }

        // Picks the runs that carry no skill's own name. With a skill "steady" and the runs
        // "steady" and "steady upgraded", only the second gets this line.
        foreach (var run in runs.Where(r => skills.All(s => s.Name != r)))
        {
            output.WriteLine($"  {run}: the same player on one save, the sub-levels in order; before each it buys the cheapest upgrade step it can afford with what the plain run earned so far.");
        }

        output.WriteLine("  margin = (amount reached - target) / target; a sub-level is won when the amount reaches the target and no side target is broken.");
        output.WriteLine();
        foreach (var table in played.Select(p => p.Table).Distinct())
        {
            var (first, last) = LevelRules.LevelsOfTable(table);
            output.WriteLine($"Table {table + 1}, levels {first}-{last}");
            output.WriteLine("  level  target          " + string.Concat(runs.Select(r => $"{r,-26}")).TrimEnd());
            foreach (var sub in played.Where(p => p.Table == table))
            {
                // The target is read from the first result and stands for the whole row, so a
                // sub-level with an empty result list would throw here.
                var target = sub.Results[0];
                output.WriteLine(($"  {sub.Key,-6} {target.TaskName,-9} {target.Target,4}    " + string.Concat(sub.Results.Select(Cell))).TrimEnd());
            }

            output.WriteLine();
        }

        PrintPurchases(career, output);
        output.WriteLine("Summary");
        foreach (var table in played.Select(p => p.Table).Distinct())
        {
            foreach (var run in runs)
            {
                PrintSummary(played.Where(p => p.Table == table).ToList(), table, run, output);
            }
        }
    }

    private static void PrintPurchases(IReadOnlyList<UpgradedCareer.Stop> career, TextWriter output)
    {
        output.WriteLine("Upgrades bought on the way, and the coins left");
        // Stops where nothing was bought are left out, so the coins shown can jump between two
        // lines by the earnings of several sub-levels.
        foreach (var stop in career.Where(s => s.Bought.Count > 0))
        {
            output.WriteLine($"  before {stop.Level}-{stop.Sub}: {string.Join(", ", stop.Bought)}; {stop.Coins} coins left");
        }

        output.WriteLine();
    }

    /// <summary>
    /// Won is tested first, so Finished only tells apart the runs that were not won.
    /// </summary>
    private static string Cell(BotResult r) =>
        Invariant($"{(r.Won ? "won" : r.Finished ? "FAILED" : "UNFINISHED"),-10} {r.Amount,5} {Percent(r.Margin),6}    ");

    private static void PrintSummary(IReadOnlyList<PlayedSubLevel> subs, int table, string skill, TextWriter output)
    {
        var results = subs.Select(s => (s.Key, s.Level, Result: s.Of(skill))).ToList();
        var failed = results.Where(r => !r.Result.Won).Select(r => r.Key).ToList();
        var levels = subs.Select(s => s.Level).Distinct().Order().ToList();
        // At least one level goes into the outer groups. Ten levels split into 3, 4 and 3, the
        // remainder going to the middle. A single level counts as both first and last, and with
        // one or two levels the middle is empty.
        var third = Math.Max(1, levels.Count / 3);
        var parts = new[] { ("first", levels.Take(third)), ("middle", levels.Skip(third).Take(levels.Count - (2 * third))), ("last", levels.Skip(levels.Count - third)) }
            .Select(p => (Name: p.Item1, Results: results.Where(r => p.Item2.Contains(r.Level)).Select(r => r.Result).ToList()))
            .ToList();
        // MinBy and Max throw on an empty list; Print avoids that by passing only tables taken
        // from the played sub-levels. On a tie the earliest sub-level is named.
        var lowest = results.MinBy(r => r.Result.Margin);
        output.WriteLine($"  Table {table + 1}, {skill}: won {results.Count - failed.Count} of {results.Count}" + (failed.Count == 0 ? "" : $"; failed {string.Join(", ", failed)}"));
        output.WriteLine("    by thirds of the table: " + string.Join("; ", parts.Select(p => $"{p.Name} {p.Results.Count(r => r.Won)} of {p.Results.Count} won, median margin {Percent(Median(p.Results))}")));
        output.WriteLine($"    lowest margin {Percent(lowest.Result.Margin)} ({lowest.Key}), highest {Percent(results.Max(r => r.Result.Margin))}");
    }

    /// <summary>
    /// Sorts the margins and takes the middle one, or the mean of the middle two: 0.1, 0.2, 0.4 and
    /// 0.9 give 0.3. An empty group gives 0, which the summary prints as +0%.
    /// </summary>
    private static double Median(IReadOnlyList<BotResult> results)
    {
        var margins = results.Select(r => r.Margin).Order().ToList();
        return margins.Count == 0 ? 0 : margins.Count % 2 == 1 ? margins[margins.Count / 2] : (margins[(margins.Count / 2) - 1] + margins[margins.Count / 2]) / 2;
    }

    /// <summary>
    /// Takes a share, not a percentage: 0.25 becomes "+25%" and -0.08 becomes "-8%". Zero gets a
    /// plus sign.
    /// </summary>
    public static string Percent(double share) => Invariant($"{(share >= 0 ? "+" : "")}{share * 100:0}%");

    /// <summary>
    /// The FormattableString parameter delays formatting until the culture is known; with a string
    /// parameter the numbers would already be formatted in the current culture, for example with a
    /// decimal comma.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
