/*
 * Tests the design rules from both sides: the generated levels must break none, and a deliberately
 * damaged copy must be reported under the right rule and level. The fault tests parse the
 * generated text into a JSON document, edit it through the helpers at the end, and send it back
 * through the level file parser to the checker. The rule names come from the checker itself, and a
 * last test demands a fault for each, so a new rule needs a new row in the fault table.
 */
using System.Text.Json.Nodes;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Checking;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class DesignRuleTests
{
    public static TheoryData<string> Rules => [.. DesignRules.Names];

    /// <summary>
    /// Rule, description, the edit that breaks it, and the level the problem must name. Level 0 is
    /// expected where the problem belongs to no single level, such as a sauce that is never
    /// unlocked or a table without a clock. Sub-levels and customers are counted from 0 in the
    /// edits, so Sub(d, 10, 1) is the second sub-level of level 10.
    /// </summary>
    public static TheoryData<string, string, Action<JsonArray>, int> Faults => new()
    {
        { "review", "a second sub-level that shows the key", d => Sub(d, 10, 1)["Review"] = 1, 10 },
        { "one-target", "three positive targets", d => { var s = Sub(d, 20, 0); s["Coins"] = 50; s["Dishes"] = 5; s["Like"] = 5; }, 20 },
        { "tutorial-dish", "a cola on the burger tutorial", d => Sub(d, 16, 1)["Customers"]![2] = new JsonArray("T2_A1", "T2_C1"), 16 },
        { "tutorial-dish", "the first customer of the tomato level wants something else", d => Sub(d, 22, 0)["Customers"]![0] = new JsonArray("T2_A1"), 22 },
        { "available", "red sauce before it is unlocked", d => Sub(d, 4, 0)["Customers"]![0] = new JsonArray("T1_A5"), 4 },
        { "available", "a crab cake before the crab pan opens", d => { Sub(d, 42, 2)["Unlock Items"] = new JsonArray(1); Sub(d, 42, 2)["Customers"]![3] = new JsonArray("T3_B1"); }, 42 },
        { "unlock-order", "red sauce unlocked twice", d => Sub(d, 5, 0)["Unlock Items"] = new JsonArray(1, 2), 5 },
        { "unlock-order", "hot sauce never unlocked", d => Sub(d, 28, 0)["Unlock Items"] = new JsonArray(), 0 },
        { "side-targets", "a side target on level 5", d => Sub(d, 5, 0)["Side Target Number"] = 2, 5 },
        { "side-targets", "no throw-away target on table 1", d => ForTable(d, 0, s => { if ((int)s["Side Target Number"]! == 3) { s["Side Target Number"] = 0; } }), 0 },
        { "both-limits", "no clock on table 3", d => ForTable(d, 2, s => s["Time"] = 0), 0 },
        { "rising-difficulty", "an easy third sub-level", d => ChangeTarget(Sub(d, 30, 2), _ => 1), 30 },
        { "rising-difficulty", "more patience on the second sub-level", d => Sub(d, 60, 1)["Customer Time"] = (int)Sub(d, 60, 0)["Customer Time"]! + 5, 60 },
        { "reachable", "a target three times the estimate", d => ChangeTarget(Sub(d, 50, 0), t => t * 3), 50 },
        { "list-outlasts-clock", "a clock level with five customers", d => { var c = Sub(d, 8, 0)["Customers"]!.AsArray(); while (c.Count > 5) { c.RemoveAt(c.Count - 1); } }, 8 },
        { "calm-side-target", "no angry customer with no patience", d => Sub(d, 12, 1)["Customer Time"] = 6, 12 },
        { "patience-along-table", "patient customers late on table 3", d => Sub(d, 70, 0)["Customer Time"] = 200, 70 },
        { "in-range", "a clock of 2,147,483,647 s", d => Sub(d, 8, 0)["Time"] = int.MaxValue, 8 },
        { "in-range", "a clock of 10 s", d => Sub(d, 8, 2)["Time"] = 10, 8 },
        { "in-range", "customers that wait 2,147,483,647 s", d => Sub(d, 9, 1)["Customer Time"] = int.MaxValue, 9 },
        { "in-range", "customers that wait 601 s", d => Sub(d, 9, 2)["Customer Time"] = 601, 9 },
        { "more-multi-later", "single-dish orders only at the end of table 1", d => { for (var level = 10; level <= 15; level++) { for (var sub = 0; sub < 3; sub++) { foreach (var order in Sub(d, level, sub)["Customers"]!.AsArray()) { while (order!.AsArray().Count > 1) { order.AsArray().RemoveAt(1); } } } } }, 0 },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_generated_levels_keep_every_design_rule(string rule)
    {
        // Problems of other rules are filtered out, so a broken rule fails under its own name.
        var broken = DesignRules.Check(Generated.Review).Where(p => p.Rule == rule).Select(p => p.ToString()).ToList();
        Assert.Empty(broken);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_level_file_that_breaks_a_rule_is_reported_with_the_rule_and_level(string rule, string fault, Action<JsonArray> breakIt, int level)
    {
        // Parsed anew for each fault: the edits change the nodes in place, and a shared document
        // would carry one fault into the next.
        var document = JsonNode.Parse(Generated.Text)!.AsArray();
        breakIt(document);
        // The edited document goes back to text, so the fault passes through the same parser as a
        // real level file.
        var problems = DesignRules.Check(new LevelReview(LevelDataFile.Parse(document.ToJsonString(), "broken.json")));
        // One matching problem is enough, since an edit may break further rules as well; the
        // message then lists all that were found.
        Assert.True(problems.Any(p => p.Rule == rule && p.Level == level), $"{fault}: expected [{rule}] on level {level}, got {string.Join("; ", problems)}");
    }

    /// <summary>A huge clock or patience is out of the design's range, and is worked out in 64 bits: no false problem comes of it.</summary>
    [Theory]
    [InlineData("Time", 8, 0)]
    [InlineData("Customer Time", 8, 0)]
    [InlineData("Customer Time", 3, 1)]
    public void A_value_at_the_top_of_the_32_bit_range_is_out_of_range_and_estimated_without_overflow(string field, int level, int sub)
    {
        var document = JsonNode.Parse(Generated.Text)!.AsArray();
        Sub(document, level, sub)[field] = int.MaxValue;
        var review = new LevelReview(LevelDataFile.Parse(document.ToJsonString(), "huge.json"));

        var estimate = review.Estimate(level, sub);
        // Problems number sub-levels from 1 while the test data counts from 0, hence the added 1.
        var problems = DesignRules.Check(review).Where(p => p.Level == level && p.Sub == sub + 1).ToList();

        // With so much time the steady player must still serve dishes and reach the target; a sum
        // that wrapped round to a negative number could give too few.
        Assert.True(estimate.Steady.Dishes > 0 && estimate.Achievable >= estimate.TargetAmount, $"the steady player serves {estimate.Steady.Dishes} dishes, {estimate.Achievable} of {estimate.TargetAmount}");
        Assert.Contains(problems, p => p.Rule == "in-range" && p.Message.Contains($"\"{field}\" is 2147483647", StringComparison.Ordinal));
        // The value may break the range rule, but must not also make the level look unreachable or
        // its side target impossible.
        Assert.DoesNotContain(problems, p => p.Rule is "reachable" or "calm-side-target");
    }

    [Fact]
    public void Every_rule_has_a_fault_that_it_catches()
    {
        // The first column of the fault table is the rule name; several rows may share one, so
        // they are reduced to a set.
        var caught = Faults.Select(row => (string)row[0]).ToHashSet();
        Assert.All(DesignRules.Names, rule => Assert.Contains(rule, caught));
    }

    /// <summary>
    /// The levels sit in the first element of the outer array, indexed by level number, then by
    /// sub-level from 0, and each sub-level wraps its fields in a one-object array position. The
    /// returned object is the live node, so setting a field changes the document.
    /// </summary>
    private static JsonObject Sub(JsonArray document, int level, int sub) => document[0]![level]![sub]![0]!.AsObject();

    /// <summary>
    /// Changes the targets that are above 0 and leaves the others at 0, so the sub-level keeps the
    /// same kind of target. Tripling a target of 40 dishes gives 120 and adds no coin target.
    /// </summary>
    private static void ChangeTarget(JsonObject subLevel, Func<int, int> change)
    {
        foreach (var name in new[] { "Coins", "Dishes", "Like" }.Where(n => (int)subLevel[n]! > 0))
        {
            subLevel[name] = change((int)subLevel[name]!);
        }
    }

    /// <summary>
    /// Applies an edit to each sub-level of a table. Tables count from 0, so 2 means table 3, and
    /// the last level is included.
    /// </summary>
    private static void ForTable(JsonArray document, int table, Action<JsonObject> change)
    {
        var (first, last) = LevelRules.LevelsOfTable(table);
        for (var level = first; level <= last; level++)
        {
            for (var sub = 0; sub < LevelRules.SubLevelsPerLevel; sub++)
            {
                change(Sub(document, level, sub));
            }
        }
    }
}
