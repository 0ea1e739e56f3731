/*
 * Checks that LevelDataFile.Parse accepts a valid level file, reports exactly where a broken one
 * fails, and returns the same object for the same text. Tests edit a document from
 * LevelDataFixture in place, turn it into text and parse that. In a path such as $[0][3][1][0] the
 * parts after the root's first element are the level number, the sub-level counted from 0, and the
 * single element that holds the sub-level object.
 */
using System.Text.Json.Nodes;
using Fryhaven.Game.Data.Levels;
using Fryhaven.TestSupport;

namespace Fryhaven.Game.Tests.Data;

public sealed class LevelDataFileTests
{
    /// <summary>
    /// Each row holds a label, the edit that breaks the document, a piece of the expected path and
    /// a piece of the expected fault. A missing member is reported at its object, a bad value at
    /// the value itself. Paths count sub-levels from 0 and messages from 1, so index 2 is
    /// "sub-level 3". The removal rows take the last entry, because removing an earlier one would
    /// shift those after it. The last row, whatever its label says, leaves an array with nothing in
    /// it.
    /// </summary>
    public static TheoryData<string, Action<JsonArray>, string, string> Faults => new()
    {
        { "missing member", d => LevelDataFixture.SubLevel(d, 3, 1).Remove("Customer Time"), "$[0][3][1][0]", "\"Customer Time\" is missing" },
        { "wrong type", d => LevelDataFixture.SubLevel(d, 2, 0)["Time"] = "sixty", "$[0][2][0][0][\"Time\"]", "not the text \"sixty\"" },
        { "fraction", d => LevelDataFixture.SubLevel(d, 2, 0)["Coins"] = 12.5, "$[0][2][0][0][\"Coins\"]", "whole number" },
        { "unknown dish", d => LevelDataFixture.SubLevel(d, 20, 2)["Customers"]![1]![0] = "T1_A1", "$[0][20][2][0][\"Customers\"][1][0]", "\"T1_A1\" is not a dish the customers of table 2" },
        { "empty bun ordered", d => LevelDataFixture.SubLevel(d, 20, 0)["Customers"]![0]![0] = "T2_A0", "[\"Customers\"][0][0]", "\"T2_A0\"" },
        { "no customers", d => LevelDataFixture.SubLevel(d, 5, 0)["Customers"] = new JsonArray(), "$[0][5][0][0][\"Customers\"]", "no customers" },
        { "empty order", d => LevelDataFixture.SubLevel(d, 5, 0)["Customers"]![0] = new JsonArray(), "$[0][5][0][0][\"Customers\"][0]", "order is empty" },
        { "too many dishes", d => LevelDataFixture.SubLevel(d, 7, 0)["Customers"]![0] = new JsonArray("T1_A1", "T1_A1", "T1_A1", "T1_A1"), "[\"Customers\"][0]", "4 dishes but a customer has only 3" },
        { "no patience", d => LevelDataFixture.SubLevel(d, 9, 2)["Customer Time"] = 0, "$[0][9][2][0][\"Customer Time\"]", "above 0" },
        { "side target too big", d => LevelDataFixture.SubLevel(d, 9, 0)["Side Target Number"] = 4, "[\"Side Target Number\"]", "0 to 3, not 4" },
        { "side target negative", d => LevelDataFixture.SubLevel(d, 9, 0)["Side Target Number"] = -1, "[\"Side Target Number\"]", "not -1" },
        { "wrong table", d => LevelDataFixture.SubLevel(d, 41, 0)["GP_NO"] = 1, "$[0][41][0][0][\"GP_NO\"]", "must be 2, not 1" },
        { "unlock beyond list", d => LevelDataFixture.SubLevel(d, 4, 0)["Unlock Items"] = new JsonArray(0, 99), "$[0][4][0][0][\"Unlock Items\"][1]", "position 99 is beyond them" },
        { "missing level", d => d[0]!.AsArray().RemoveAt(120), "$[0][120]", "level 120 is missing" },
        { "missing sub-level", d => d[0]![33]!.AsArray().RemoveAt(2), "$[0][33][2]", "sub-level 3 of level 33 is missing" },
        { "sub-level not an object", d => d[0]![12]![1]![0] = 5, "$[0][12][1][0]", "must be the sub-level object" },
        { "root not an array", d => d.Clear(), "$", "empty array" },
    };

    [Fact]
    public void The_same_text_read_again_is_the_same_file_and_any_other_text_is_read_afresh()
    {
        var document = LevelDataFixture.Document();
        // The document is changed in place below, so each text has to be taken before the next
        // edit.
        var text = LevelDataFixture.Text(document);
        LevelDataFixture.SubLevel(document, 9, 2)["Customer Time"] = 77;
        var changed = LevelDataFixture.Text(document);
        LevelDataFixture.SubLevel(document, 9, 2)["Customer Time"] = 0;
        var broken = LevelDataFixture.Text(document);

        var first = LevelDataFile.Parse(text, "game.json");
        // A new string with equal characters is a different object, so the match has to be made on
        // content, not on reference.
        var again = LevelDataFile.Parse(new string(text.AsSpan()), "game.json");
        var other = LevelDataFile.Parse(changed, "game.json");
        // A patience of 0 is refused. The failed parse sits between good ones to show that it
        // leaves nothing behind that a later call could pick up.
        Assert.Throws<LevelDataException>(() => LevelDataFile.Parse(broken, "game.json"));
        var back = LevelDataFile.Parse(text, "game.json");

        // Sharing one object is required only for repeated text. For the later re-read, the values
        // are compared and not the reference, so an implementation may remember one file or
        // several.
        Assert.Same(first, again);
        Assert.Equal(77, other.Get(9, 2).CustomerTime);
        Assert.NotEqual(77, back.Get(9, 2).CustomerTime);
        Assert.Equal(first.Get(9, 2).CustomerTime, back.Get(9, 2).CustomerTime);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_file_is_refused_with_the_file_the_path_and_the_fault(string fault, Action<JsonArray> breakIt, string path, string what)
    {
        // Each row gets a fresh document, so one edit cannot leak into the next.
        var document = LevelDataFixture.Document();
        breakIt(document);
        var e = Assert.Throws<LevelDataException>(() => LevelDataFile.Parse(LevelDataFixture.Text(document), "broken.json"));
        Assert.Equal("broken.json", e.File);
        // Some rows give only the tail of the path, hence a search rather than an equality check.
        Assert.Contains(path, e.JsonPath, StringComparison.Ordinal);
        Assert.Contains(what, e.Fault, StringComparison.Ordinal);
        Assert.StartsWith("The level data file broken.json is broken at ", e.Message, StringComparison.Ordinal);
        // The label takes no part in the parsing; it tells the rows apart in the test results.
        Assert.False(string.IsNullOrEmpty(fault));
    }

    /// <summary>
    /// Empty text, JSON cut short and an object at the root must all surface as LevelDataException.
    /// Assert.Throws accepts only that exact type, so a JsonException that escaped from the parser
    /// would fail here.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[[[")]
    [InlineData("{\"levels\": []}")]
    public void Text_that_is_not_the_level_array_is_refused(string text)
    {
        var e = Assert.Throws<LevelDataException>(() => LevelDataFile.Parse(text, "GameData"));
        Assert.Equal("GameData", e.File);
    }

    [Fact]
    public void A_valid_file_reads_every_sub_level_with_its_orders_in_file_order()
    {
        var document = LevelDataFixture.Document();
        var s = LevelDataFixture.SubLevel(document, 100, 2);
        // An empty unlock list is valid, unlike an empty customer list or an empty order.
        s["Unlock Items"] = new JsonArray();
        s["Customers"] = new JsonArray(new JsonArray("T4_B2", "T4_C1"), new JsonArray("T4_D1"));
        var file = LevelDataFile.Parse(LevelDataFixture.Text(document), "GameData");

        Assert.Equal(120, file.LevelCount);
        // 120 levels with 3 sub-levels each.
        Assert.Equal(360, file.All().Count());
        var read = file.Get(100, 2);
        // GP_NO counts tables from 0 while dish names count from 1, so the T4_ dishes go with 3.
        Assert.Equal(3, read.GpNo);
        Assert.Equal([["T4_B2", "T4_C1"], ["T4_D1"]], read.Customers.Select(c => c.ToArray()));
    }
}
