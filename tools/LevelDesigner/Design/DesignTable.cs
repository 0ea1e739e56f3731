/*
 * Turns the Markdown design table into one checked LevelDesign per level, or throws a
 * DesignTableException at the first fault. Parse walks the lines, tracks whether it is inside a
 * level table, and hands each row to a RowReader, which checks that row's cells on their own. Once
 * all rows are read, CheckAgainstKitchen goes through them table by table and level by level for
 * the rules that depend on earlier levels, such as what is unlocked or introduced so far. That
 * second pass relies on the rows already being complete and in level order.
 */
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Kitchen;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Design;

/// <summary>
/// Reads the design table: a Markdown file whose level tables (those whose header starts with "level") hold
/// the levels, one row each, in order from 1 to 120. Everything else in the file is for people. Reading checks each row against the
/// kitchen, so a row that asks for a dish before its ingredients are on the counter is refused with its line.
/// </summary>
public static class DesignTable
{
    /// <summary>
    /// The order matters: RowReader finds a cell by its column's position here, and a level table's
    /// header must match this list exactly.
    /// </summary>
    public static readonly string[] Columns = ["level", "limit", "amount", "patience", "side", "target", "tight", "multi", "triple", "new", "unlock", "mix"];

    public static IReadOnlyList<LevelDesign> Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>
    /// The file name is only used in error messages; the text is read from the first argument.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Parse(string text, string file)
    {
        var rows = new List<LevelDesign>();
        var lines = text.Split('\n');
        var inLevelTable = false;
        var atTableStart = true;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (!line.StartsWith('|'))
            {
                // Any line that is not a table row ends the current table, so the next one needs
                // its own header. The rows already read stay, which lets the levels be spread over
                // several tables.
                inLevelTable = false;
                atTableStart = true;
                continue;
            }

            var firstRow = atTableStart;
            atTableStart = false;
            var cells = line.Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            // Skips the Markdown separator under the header, such as |---|:--:|, whose cells hold
            // only dashes and colons.
            if (cells.All(c => c.Length > 0 && c.All(ch => ch is '-' or ':')))
            {
                continue;
            }

            // Only a table's first row can be its header. Tables that start with another word
            // leave inLevelTable false, and their rows are ignored.
            if (firstRow && cells[0] == Columns[0])
            {
                if (!cells.SequenceEqual(Columns))
                {
                    throw new DesignTableException(file, i + 1, $"a level table's header names the columns {string.Join(", ", Columns)}");
                }

                inLevelTable = true;
                continue;
            }

            if (inLevelTable)
            {
                // The next level number follows from the rows read so far, so a skipped, repeated
                // or swapped level fails on its own line.
                rows.Add(new RowReader(file, i + 1, cells).Read(rows.Count + 1));
            }
        }

        if (rows.Count != LevelRules.LevelCount)
        {
            throw new DesignTableException(file, 0, $"it has {rows.Count} level rows; the game has {LevelRules.LevelCount} levels");
        }

        CheckAgainstKitchen(rows, file);
        return rows;
    }

    private static void CheckAgainstKitchen(IReadOnlyList<LevelDesign> rows, string file)
    {
        for (var table = 0; table < DishCatalog.TableCount; table++)
        {
            var (first, last) = LevelRules.LevelsOfTable(table);
            // The ledger and the introduced dishes start afresh for each table, so nothing
            // unlocked or introduced at one table counts at another.
            var ledger = new UnlockLedger(KitchenModels.ForTable(table));
            var introduced = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in rows.Where(r => r.Level >= first && r.Level <= last))
            {
                void Fail(string fault) => throw new DesignTableException(file, row.Line, $"level {row.Level}: {fault}");

                foreach (var name in row.Unlocks)
                {
                    if (ledger.FirstUnlock(name) is { } earlier)
                    {
                        Fail($"{name} is already unlocked on level {earlier.Level}");
                    }

                    // Unlocks are recorded from the first sub-level (index 0) and before the
                    // dishes are checked, so a dish may rely on an object unlocked on its own
                    // level.
                    ledger.Add(row.Level, 0, name);
                }

                var taught = TeachingLevels.DishTaughtOn(row.Level);
                // The taught dish must come first because SubLevelSteps takes the first new dish
                // as the one its lead customers order.
                if (taught is not null && (row.NewDishes.Count == 0 || row.NewDishes[0] != taught))
                {
                    Fail($"the kitchen teaches {taught} on this level, so \"new\" must start with it");
                }

                foreach (var dish in row.NewDishes)
                {
                    if (!introduced.Add(dish))
                    {
                        Fail($"{dish} is new on an earlier level already");
                    }

                    if (row.Mix.All(m => m.Dish != dish))
                    {
                        Fail($"the new dish {dish} is missing from the mix");
                    }
                }

                foreach (var (dish, _) in row.Mix)
                {
                    if (!introduced.Contains(dish))
                    {
                        Fail($"{dish} is in the mix but no level up to this one brings it in as new");
                    }

                    if (ledger.WhyNotAvailable(dish, row.Level, 0) is { } why)
                    {
                        Fail(why);
                    }
                }

                // A multi of 0 also stays 0 in the later sub-levels, where any other value grows
                // by a step each time.
                if (TeachingLevels.IsTutorialLevel(row.Level) && (row.Mix.Count != 1 || row.MultiPercent != 0 || row.Limit != LimitKind.Customers))
                {
                    Fail("the tutorial level serves one customer at a time, each ordering the taught dish alone: its mix is that dish, multi is 0 and the customers are the limit");
                }
            }
        }
    }

    private sealed class RowReader(string file, int line, string[] cells)
    {
        public LevelDesign Read(int expectedLevel)
        {
            // Checked before any cell is read, since Cell indexes by column position and a short
            // row would run out of range.
            if (cells.Length != Columns.Length)
            {
                Fail($"a level row has {Columns.Length} cells, this one {cells.Length}");
            }

            var level = Int("level", 1, LevelRules.LevelCount);
            if (level != expectedLevel)
            {
                Fail($"level {expectedLevel} is expected here, not {level}: the rows run from 1 to {LevelRules.LevelCount} in order");
            }

            var table = LevelRules.TableOfLevel(level);
            var limit = Cell("limit") switch
            {
                "clock" => LimitKind.Clock,
                "customers" => LimitKind.Customers,
                var other => Failed<LimitKind>($"limit is \"clock\" or \"customers\", not \"{other}\""),
            };
            // The amount is seconds for a clock level and a number of customers otherwise, so the
            // allowed range depends on the limit read just before.
            var amount = limit == LimitKind.Clock ? Int("amount", DesignRange.ShortestClock, DesignRange.LongestClock) : Int("amount", 1, 200);
            var target = Cell("target") switch
            {
                "coins" => TargetKind.Coins,
                "dishes" => TargetKind.Dishes,
                "likes" => TargetKind.Likes,
                var other => Failed<TargetKind>($"target is \"coins\", \"dishes\" or \"likes\", not \"{other}\""),
            };
            // The upper bound of tight leaves room for the two later steps: with a step of 5 it is
            // 90, which reaches 100 on the third sub-level.
            return new LevelDesign(
                level,
                line,
                limit,
                amount,
                Int("patience", DesignRange.LeastPatience, DesignRange.MostPatience),
                Sides(),
                target,
                Int("tight", 1, 100 - (2 * SubLevelSteps.TightStep)),
                Int("multi", 0, 100),
                Int("triple", 0, 100),
                [.. Words("new").Select(d => Dish(d, table))],
                [.. Words("unlock").Select(u => Unlock(u, table))],
                Mix(table));
        }

        private string Cell(string column) => cells[Array.IndexOf(Columns, column)];

        private int Int(string column, int min, int max)
        {
            var text = Cell(column);
            if (!int.TryParse(text, out var value) || value < min || value > max)
            {
                Fail($"{column} is a whole number from {min} to {max}, not \"{text}\"");
            }

            return value;
        }

        private int[] Sides()
        {
            // A single value is repeated for all three sub-levels, so "2" gives 2, 2, 2. The parts
            // are not trimmed, so "0 / 1 / 2" with spaces is refused.
            var parts = Cell("side").Split('/');
            if (parts.Length == 1)
            {
                parts = [parts[0], parts[0], parts[0]];
            }

            if (parts.Length != LevelRules.SubLevelsPerLevel || parts.Any(p => p is not ("0" or "1" or "2" or "3")))
            {
                Fail($"side is one side target 0 to 3 for all sub-levels, or three of them like 0/1/2, not \"{Cell("side")}\"");
            }

            return [.. parts.Select(int.Parse)];
        }

        private IEnumerable<string> Words(string column)
        {
            var text = Cell(column);
            // A lone dash means an empty list; otherwise spaces and commas both separate words,
            // and runs of them count as one.
            return text == "-" ? [] : text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        }

        private string Dish(string shortName, int table)
        {
            // Tables count from 0 in code but from 1 in dish names, so "A2" at table 0 becomes
            // "T1_A2".
            var dish = $"T{table + 1}_{shortName}";
            if (!DishCatalog.IsOrderable(dish, table))
            {
                Fail($"\"{shortName}\" is not a dish of table {table + 1} ({string.Join(", ", DishCatalog.OrderableDishes(table).Select(d => d[3..]))})");
            }

            return dish;
        }

        /// <summary>
        /// Checking the name here means SubLevelSteps can later find its position in the same list.
        /// </summary>
        private string Unlock(string name, int table)
        {
            if (!UnlockableItems.ForTable(table).Contains(name))
            {
                Fail($"\"{name}\" is not an unlockable kitchen object of table {table + 1} ({string.Join(", ", UnlockableItems.ForTable(table))})");
            }

            return name;
        }

        private List<DishWeight> Mix(int table)
        {
            var mix = new List<DishWeight>();
            foreach (var word in Words("mix"))
            {
                var parts = word.Split(':');
                // A missing, extra or unreadable part gives weight 0, so "A2", "A2:x" and "A2:0"
                // all fail the one check below.
                var weight = parts.Length == 2 && int.TryParse(parts[1], out var w) ? w : 0;
                if (weight < 1)
                {
                    Fail($"the mix is a list of dish:weight with whole weights from 1, like A2:3, not \"{word}\"");
                }

                var dish = Dish(parts[0], table);
                if (mix.Any(m => m.Dish == dish))
                {
                    Fail($"{parts[0]} appears twice in the mix");
                }

                mix.Add(new DishWeight(dish, weight));
            }

            if (mix.Count == 0)
            {
                Fail("the mix names no dish");
            }

            return mix;
        }

        /// <summary>
        /// Gives Fail a value type so that it can stand as an arm of a switch expression; the
        /// return after it is never reached.
        /// </summary>
        private T Failed<T>(string fault)
        {
            Fail(fault);
            return default!;
        }

        [System.Diagnostics.CodeAnalysis.DoesNotReturn]
        private void Fail(string fault) => throw new DesignTableException(file, line, fault);
    }
}
