using System.Text.Json.Nodes;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.TestSupport;

/// <summary>
/// A small but complete level data document (every level and sub-level present and valid) that a test can
/// change in one place to show one fault or one set-up case.
/// </summary>
public static class LevelDataFixture
{
    private static readonly string[] FirstDishOfTable = ["T1_A1", "T2_A1", "T3_A1", "T4_A1"];

    public static JsonArray Document()
    {
        var levels = new JsonArray { new JsonArray() };
        for (var level = 1; level <= LevelRules.LevelCount; level++)
        {
            var table = LevelRules.TableOfLevel(level);
            var subs = new JsonArray();
            for (var sub = 0; sub < LevelRules.SubLevelsPerLevel; sub++)
            {
                subs.Add(new JsonArray { SubLevel(table, sub) });
            }

            levels.Add(subs);
        }

        return [levels];
    }

    /// <summary>The sub-level object of a level and sub-level index in a document.</summary>
    public static JsonObject SubLevel(JsonArray document, int level, int sub) => document[0]![level]![sub]![0]!.AsObject();

    public static string Text(JsonArray document) => document.ToJsonString();

    public static string ValidText() => Text(Document());

    private static JsonObject SubLevel(int table, int sub) => new()
    {
        ["Time"] = 0,
        ["Dishes"] = 0,
        ["Like"] = 0,
        ["Coins"] = 40 + (sub * 10),
        ["Review"] = sub == 0 ? 1 : 0,
        ["Customer Time"] = 30,
        ["Side Target Number"] = 0,
        ["GP_NO"] = table,
        ["Unlock Items"] = new JsonArray(),
        ["Customers"] = new JsonArray { new JsonArray(FirstDishOfTable[table]), new JsonArray(FirstDishOfTable[table], FirstDishOfTable[table]) },
    };
}
