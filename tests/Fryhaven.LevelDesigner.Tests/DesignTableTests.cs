/*
 * Tests that the design table parser refuses a faulty table and says where the fault is. The tests
 * read the checked-in table, spoil one cell, row or header in memory, and look at the
 * DesignTableException that Parse throws, or at the rows it returns when the change should not
 * matter. WithCell makes the cell edits and also gives the line on which the error is expected.
 */
using Fryhaven.LevelDesigner.Design;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class DesignTableTests
{
    /// <summary>
    /// Each row is a level, a column, the value put there and a part of the expected fault. The
    /// rows lean on the checked-in design: Table1_Salad_Tomato counts as already unlocked on level
    /// 4 because level 3 unlocks it. Moving a dish or an unlock in the table can therefore call for
    /// a change here.
    /// </summary>
    public static TheoryData<int, string, string, string> BrokenCells => new()
    {
        { 4, "mix", "A1:1 A9:1", "\"A9\" is not a dish of table 1" },
        { 4, "mix", "A1:1 A4:1", "T1_A4 is in the mix but no level up to this one brings it in as new" },
        { 4, "mix", "A1:1 A1:2", "A1 appears twice in the mix" },
        { 4, "mix", "A1:0", "whole weights from 1" },
        { 3, "unlock", "-", "T1_A3 needs Table1_Salad_Tomato" },
        { 4, "unlock", "Table1_Salad_Tomato", "Table1_Salad_Tomato is already unlocked on level 3" },
        { 4, "unlock", "Table1_Salad_Lettuce", "\"Table1_Salad_Lettuce\" is not an unlockable kitchen object of table 1" },
        { 5, "new", "A5", "the kitchen teaches T1_A4 on this level" },
        { 6, "new", "A2", "T1_A2 is new on an earlier level already" },
        { 1, "multi", "10", "the tutorial level" },
        { 9, "side", "0/1", "side is one side target" },
        { 9, "side", "4", "side is one side target" },
        { 9, "limit", "sometimes", "limit is \"clock\" or \"customers\"" },
        { 9, "target", "stars", "target is \"coins\", \"dishes\" or \"likes\"" },
        { 9, "tight", "95", "tight is a whole number from 1 to 90" },
        { 9, "level", "10", "level 9 is expected here" },
        { 20, "mix", "A1:1 B2:1 C1:1", "T2_B2 is in the mix but no level up to this one brings it in as new" },
    };

    [Theory]
    [MemberData(nameof(BrokenCells))]
    public void A_broken_row_is_refused_with_its_line_and_what_is_wrong(int level, string column, string value, string fault)
    {
        var text = File.ReadAllText(Generated.DesignPath);
        var (broken, line) = WithCell(text, level, column, value);
        var e = Assert.Throws<DesignTableException>(() => DesignTable.Parse(broken, "levels.md"));
        Assert.Equal(line, e.Line);
        Assert.Contains(fault, e.Fault, StringComparison.Ordinal);
        // The message starts with the name handed to Parse, not with the path the text was read
        // from.
        Assert.StartsWith($"levels.md line {line}: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_with_a_level_missing_is_refused()
    {
        var text = File.ReadAllText(Generated.DesignPath);
        // Writes 77 over 77, which leaves the level as it was; the call is made for the line
        // number.
        var (_, line) = WithCell(text, 77, "level", "77");
        var lines = text.Split('\n').ToList();
        // The line number counts from 1 and the list from 0. With the row gone, level 78 stands
        // where 77 is due.
        lines.RemoveAt(line - 1);
        var e = Assert.Throws<DesignTableException>(() => DesignTable.Parse(string.Join('\n', lines), "levels.md"));
        Assert.Contains("level 77 is expected here", e.Fault, StringComparison.Ordinal);
    }

    [Fact]
    public void Tables_other_than_the_level_tables_are_not_read()
    {
        var text = File.ReadAllText(Generated.DesignPath);
        // The first cell of the added table is 1, which could pass for a level, but the table has
        // two columns. Were it read as a level, the sequence 1 to 120 below would not hold.
        var rows = DesignTable.Parse("| column | meaning |\n|---|---|\n| 1 | not a level |\n\n" + text, "levels.md");
        Assert.Equal(Enumerable.Range(1, 120), rows.Select(r => r.Level));
    }

    [Fact]
    public void A_level_table_with_a_misspelt_column_is_refused()
    {
        var text = File.ReadAllText(Generated.DesignPath);
        var header = text.Split('\n').First(l => l.StartsWith("| level | limit", StringComparison.Ordinal));
        // The misspelling goes into the header text alone, so the word "patience" elsewhere in the
        // document stays as it is.
        var e = Assert.Throws<DesignTableException>(() => DesignTable.Parse(text.Replace(header, header.Replace("patience", "patiance", StringComparison.Ordinal), StringComparison.Ordinal), "levels.md"));
        Assert.Contains("header names the columns", e.Fault, StringComparison.Ordinal);
    }

    /// <summary>
    /// Finds the row by its leading bar, its number of cells and its first cell, which passes over
    /// headers, separators and tables of another width. Returns the whole text with the cell
    /// replaced and the row's line counted from 1.
    /// </summary>
    private static (string Text, int Line) WithCell(string text, int level, string column, string value)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var cells = lines[i].Trim().Trim('|').Split('|');
            if (lines[i].StartsWith('|') && cells.Length == DesignTable.Columns.Length && cells[0].Trim() == level.ToString())
            {
                // A column name that is not in Columns gives index -1, and the write then throws
                // instead of changing some other cell.
                cells[Array.IndexOf(DesignTable.Columns, column)] = $" {value} ";
                lines[i] = "|" + string.Join('|', cells) + "|";
                return (string.Join('\n', lines), i + 1);
            }
        }

        throw new InvalidOperationException($"The design table has no row for level {level}.");
    }
}
