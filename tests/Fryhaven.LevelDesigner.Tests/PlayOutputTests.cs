/*
 * Hands one made-up set of bot results to the report, the CSV and the chart of check --play, and
 * compares each with figures worked out by hand. The tests share the read-only static data below
 * and nothing else. Sub and Result build it from amounts and targets and derive the win and the
 * last figure from them, so changing one pair moves the margins, failures and rows expected in
 * several tests at once.
 */
using Fryhaven.Bot.Skill;
using Fryhaven.Headless.Autoplay;
using Fryhaven.LevelDesigner.Commands;
using Fryhaven.LevelDesigner.Playing;
using SkiaSharp;

namespace Fryhaven.LevelDesigner.Tests;

/// <summary>What check --play makes of the bot's results: the printed table and summary, the CSV and the chart.</summary>
public sealed class PlayOutputTests
{
    private static readonly IReadOnlyList<BotSkill> Skills = BotPresets.All;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Skills, which it reads.
    /// The names have to match the ones Sub gives its results.
    /// </summary>
    private static readonly IReadOnlyList<string> Runs = [.. Skills.Select(s => s.Name), "steady upgraded"];

    // Two levels of table 1: the slow player loses the last two sub-levels, by a little and by a lot; the upgraded
    // steady one, with a second plate from 2-1 on, does better there.
    private static readonly IReadOnlyList<PlayedSubLevel> Played =
    [
        Sub(1, 1, (5, 2), (5, 2), (5, 2)),
        Sub(1, 2, (6, 3), (6, 3), (6, 3)),
        Sub(1, 3, (7, 4), (7, 4), (7, 4)),
        Sub(2, 1, (40, 25), (30, 25), (50, 25)),
        Sub(2, 2, (44, 40), (38, 40), (60, 40)),
        Sub(2, 3, (50, 45), (20, 45), (63, 45)),
    ];

    /// <summary>
    /// The first stop buys nothing and the second buys one upgrade with 20 coins left, so only the
    /// second may show up as a "before" line.
    /// </summary>
    private static readonly IReadOnlyList<UpgradedCareer.Stop> Career =
    [
        new(1, 1, new(), 0, []),
        new(2, 1, new(), 20, ["Table1_Steak_PlatesUpgrade 1"]),
    ];

    [Fact]
    public void The_report_gives_each_sub_level_per_run_the_upgrades_bought_and_sums_up_the_table()
    {
        var output = new StringWriter();
        PlayReport.Print(Played, Skills, Runs, Career, "levels.json", 3, output);
        // Trimming each line drops the carriage return and any padding, so the whole-line
        // comparisons below hold on every platform.
        var lines = output.ToString().Split('\n').Select(l => l.TrimEnd()).ToList();

        // A margin is (amount - target) / target. On 2-3 the target is 45: 50 gives +11%, 20 gives
        // -56% and 63 gives +40%.
        Assert.Contains(lines, l => l.StartsWith("  2-3    dishes      45    won", StringComparison.Ordinal) && l.Contains("+11%", StringComparison.Ordinal) && l.Contains("FAILED", StringComparison.Ordinal) && l.Contains("-56%", StringComparison.Ordinal) && l.EndsWith("+40%", StringComparison.Ordinal));
        Assert.Contains("  Table 1, steady: won 6 of 6", lines);
        // Slow falls short twice, with 38 of 40 on 2-2 and 20 of 45 on 2-3.
        Assert.Contains("  Table 1, slow: won 4 of 6; failed 2-2, 2-3", lines);
        // The highest margin comes from 1-1, where 5 against a target of 2 is +150%.
        Assert.Contains("    lowest margin -56% (2-3), highest +150%", lines);
        Assert.Contains("  before 2-1: Table1_Steak_PlatesUpgrade 1; 20 coins left", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("  before 1-1", StringComparison.Ordinal));
        Assert.Contains("  Table 1, steady upgraded: won 6 of 6", lines);
    }

    [Fact]
    public void The_csv_has_a_row_per_sub_level_and_skill_with_the_margin()
    {
        var rows = PlayCsv.Write(Played).TrimEnd('\n').Split('\n');

        Assert.Equal(PlayCsv.Header, rows[0]);
        // One header and 6 sub-levels times 3 runs make 19 rows. The final line break is trimmed
        // first, or Split would add an empty row.
        Assert.Equal(1 + (Played.Count * Runs.Count), rows.Length);
        // The target stands before the amount: 38 against 40 is -0.0500, and the closing 190 is 38
        // * 5 from Result. Single also fails if the row appears twice.
        Assert.Equal("1,2,2,slow,3,dishes,40,38,-0.0500,0,1,60.0,10,0,190", rows.Single(r => r.StartsWith("1,2,2,slow,", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_chart_is_a_png_with_a_line_in_each_runs_colour_and_a_legend_that_fits()
    {
        var png = MarginChart.Png(Played, Runs, RepositoryPaths.Font(Generated.Root), "Table 1");
        using var bitmap = SKBitmap.Decode(png);

        Assert.Equal((MarginChart.Width, MarginChart.Height), (bitmap.Width, bitmap.Height));
        // Index i runs through the picture row by row: x is the remainder and y the quotient of i
        // by the width.
        var colours = Enumerable.Range(0, bitmap.Width * bitmap.Height).Select(i => bitmap.GetPixel(i % bitmap.Width, i / bitmap.Width)).ToHashSet();
        Assert.Contains(new SKColor(0x2A, 0x8C, 0x82), colours);
        Assert.Contains(new SKColor(0xE0, 0x7A, 0x2F), colours);
        Assert.Contains(new SKColor(0x6A, 0x4C, 0x93), colours);

        // The legend ends inside the plot's width: nothing is drawn in the right margin beside it.
        var margin = from x in Enumerable.Range(MarginChart.Width - MarginChart.Right + 2, MarginChart.Right - 2)
                     from y in Enumerable.Range(30, 40)
                     select bitmap.GetPixel(x, y);
        // The strip starts two pixels past the plot's right edge and covers rows 30 to 69. Being
        // of one colour throughout is what counts as empty, whatever the background is.
        Assert.All(margin, c => Assert.Equal(margin.First(), c));
    }

    private static PlayedSubLevel Sub(int level, int sub, (int Amount, int Target) steady, (int Amount, int Target) slow, (int Amount, int Target) upgraded) =>
        new(level, sub, 0, [Result(level, sub, "steady", steady), Result(level, sub, "slow", slow), Result(level, sub, "steady upgraded", upgraded)]);

    /// <summary>
    /// Reaching the target exactly counts as won.
    /// </summary>
    private static BotResult Result(int level, int sub, string skill, (int Amount, int Target) got) =>
        new(level, sub, skill, 3, got.Amount >= got.Target, true, got.Amount, got.Target, 1, 60, 10, 0, got.Amount * 5);
}
