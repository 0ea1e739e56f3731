/*
 * Turns the level JSON into a checked, read-only table of sub-levels. Parse hands back the file it
 * last read when text and source are unchanged; otherwise Read parses the JSON and a Reader walks
 * it from the root through levels and sub-levels to customers' orders. Each step builds the JSON
 * path of what it looks at, and the first fault ends the walk with a LevelDataException, so an
 * instance exists only for data that passed. Level numbers serve directly as indexes, while
 * sub-levels and tables count from 0.
 */
using System.Text.Json;
using Fryhaven.Game.Kitchen;

namespace Fryhaven.Game.Data.Levels;

/// <summary>
/// The level data file: an array whose first element is the array of levels, level N at position N, each level
/// an array of sub-levels, each sub-level an array whose first element is its object. Parsing checks all of it,
/// so a broken file stops the game at start with the file, the JSON path and the fault, never later in a level.
/// </summary>
public sealed class LevelDataFile
{
    /// <summary>The name the game asks its text resources for.</summary>
    public const string ResourceName = "GameData";

    /// <summary>
    /// A single slot shared by the whole process, and read and written from worker threads because
    /// GameEconomy parses on one. Text, source and result are replaced together as one object, so a
    /// reader never pairs one file's text with another's data.
    /// </summary>
    private static ReadFile? lastRead;

    /// <summary>
    /// Indexed by level number, then by sub-level from 0. Slot 0 is an empty array, which keeps
    /// level N at index N.
    /// </summary>
    private readonly SubLevelData[][] levels;

    private LevelDataFile(string source, SubLevelData[][] levels)
    {
        Source = source;
        this.levels = levels;
    }

    public string Source { get; }

    /// <summary>
    /// Leaves out the empty slot 0.
    /// </summary>
    public int LevelCount => levels.Length - 1;

    public int SubLevelCount(int level) => levels[level].Length;

    /// <summary>Sub-level index (from 0) of a level.</summary>
    public SubLevelData Get(int level, int subLevelIndex) => levels[level][subLevelIndex];

    /// <summary>
    /// Yields the level from 1 but the sub-level from 0, so a pair can go straight into Get.
    /// </summary>
    public IEnumerable<(int Level, int SubLevel, SubLevelData Data)> All()
    {
        for (var level = 1; level < levels.Length; level++)
        {
            for (var sub = 0; sub < levels[level].Length; sub++)
            {
                yield return (level, sub, levels[level][sub]);
            }
        }
    }

    /// <summary>
    /// The level data in that text. The file last read is kept, since every game of a process reads the same one (the
    /// headless bot plays hundreds of levels a run); the data is read-only, so the games share it.
    /// </summary>
    public static LevelDataFile Parse(string json, string source)
    {
        // The source must match too, because the returned file carries it and faults are reported
        // under it. Two threads may both miss here and both read; each gets a valid result and the
        // later write stays.
        if (Volatile.Read(ref lastRead) is { } last && last.Source == source && string.Equals(last.Json, json, StringComparison.Ordinal))
        {
            return last.File;
        }

        // A broken file throws here, before the write, so the file kept earlier stays in place.
        var file = Read(json, source);
        Volatile.Write(ref lastRead, new ReadFile(json, source, file));
        return file;
    }

    private static LevelDataFile Read(string json, string source)
    {
        JsonDocument document;
        try
        {
            // Comments are skipped because the parser rejects them by default.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new LevelDataException(source, $"line {(e.LineNumber ?? 0) + 1}", "it is not well-formed JSON (" + e.Message + ")");
        }

        using (document)
        {
            // The elements are views into the document, so the whole walk must finish before it is
            // disposed. The result holds only numbers and strings taken out of it and outlives it.
            return new LevelDataFile(source, new Reader(source).Levels(document.RootElement));
        }
    }

    private sealed class Reader(string source)
    {
        public SubLevelData[][] Levels(JsonElement root)
        {
            Expect(root, JsonValueKind.Array, "$", "an array");
            if (root.GetArrayLength() == 0)
            {
                Fail("$", "the document is an empty array; it needs the array of levels as its first element");
            }

            var levelsElement = root[0];
            Expect(levelsElement, JsonValueKind.Array, "$[0]", "the array of levels");
            var count = levelsElement.GetArrayLength();
            // Position 0 is no level, so the array needs one element more than there are levels.
            // With 5 elements the last is level 4 and level 5 is reported missing; with 0 or 1 it
            // is level 1. Elements past the last level are not read.
            if (count <= LevelRules.LevelCount)
            {
                Fail($"$[0][{Math.Max(count, 1)}]", $"level {Math.Max(count, 1)} is missing; the game has levels 1 to {LevelRules.LevelCount}");
            }

            var levels = new SubLevelData[LevelRules.LevelCount + 1][];
            levels[0] = [];
            for (var level = 1; level <= LevelRules.LevelCount; level++)
            {
                levels[level] = Level(levelsElement[level], level);
            }

            return levels;
        }

        private SubLevelData[] Level(JsonElement element, int level)
        {
            var path = $"$[0][{level}]";
            Expect(element, JsonValueKind.Array, path, $"the array of level {level}'s sub-levels");
            var count = element.GetArrayLength();
            // The count is also the index of the first missing sub-level: with 1 present,
            // sub-level 2 is reported at [1]. Further sub-levels than required are checked and
            // kept.
            if (count < LevelRules.SubLevelsPerLevel)
            {
                Fail($"{path}[{count}]", $"sub-level {count + 1} of level {level} is missing; every level has {LevelRules.SubLevelsPerLevel}");
            }

            var subs = new SubLevelData[count];
            for (var i = 0; i < count; i++)
            {
                var subPath = $"{path}[{i}]";
                Expect(element[i], JsonValueKind.Array, subPath, "an array holding the sub-level object");
                if (element[i].GetArrayLength() == 0)
                {
                    Fail($"{subPath}[0]", "the sub-level object is missing");
                }

                subs[i] = SubLevel(element[i][0], $"{subPath}[0]", level);
            }

            return subs;
        }

        private SubLevelData SubLevel(JsonElement o, string path, int level)
        {
            Expect(o, JsonValueKind.Object, path, "the sub-level object");
            var table = LevelRules.TableOfLevel(level);
            var gp = Int(o, path, "GP_NO");
            // The table follows from the level number, and the file must agree with it, since the
            // unlock positions and dishes below are checked against that table.
            if (gp != table)
            {
                Fail(Member(path, "GP_NO"), $"level {level} belongs to table {table + 1}, so \"GP_NO\" must be {table}, not {gp}");
            }

            var customerTime = Int(o, path, "Customer Time");
            if (customerTime <= 0)
            {
                Fail(Member(path, "Customer Time"), $"customers need some patience: it must be above 0, not {customerTime}");
            }

            var side = Int(o, path, "Side Target Number");
            if (side is < 0 or > LevelRules.MaxSideTarget)
            {
                Fail(Member(path, "Side Target Number"), $"side targets are 0 to {LevelRules.MaxSideTarget}, not {side}");
            }

            // The five figures read here need only be whole numbers. The lists are wrapped
            // read-only, inner orders included, because the same instance is shared through the
            // kept file.
            return new SubLevelData(
                Int(o, path, "Time"),
                Int(o, path, "Dishes"),
                Int(o, path, "Like"),
                Int(o, path, "Coins"),
                Int(o, path, "Review"),
                customerTime,
                side,
                gp,
                Array.AsReadOnly(UnlockItems(o, path, table)),
                Array.AsReadOnly<IReadOnlyList<string>>([.. Customers(o, path, table).Select(Array.AsReadOnly)]));
        }

        private int[] UnlockItems(JsonElement o, string path, int table)
        {
            var array = Required(o, path, "Unlock Items", JsonValueKind.Array, "an array of positions");
            var unlockable = UnlockableItems.ForTable(table);
            var items = new int[array.GetArrayLength()];
            for (var i = 0; i < items.Length; i++)
            {
                var itemPath = $"{Member(path, "Unlock Items")}[{i}]";
                items[i] = IntValue(array[i], itemPath);
                // Positions count from 0: with 6 unlockable objects, 5 passes and 6 fails. An
                // empty list is accepted.
                if (items[i] < 0 || items[i] >= unlockable.Count)
                {
                    Fail(itemPath, $"table {table + 1} has {unlockable.Count} unlockable kitchen objects (positions 0 to {unlockable.Count - 1}), so position {items[i]} is beyond them");
                }
            }

            return items;
        }

        private string[][] Customers(JsonElement o, string path, int table)
        {
            var array = Required(o, path, "Customers", JsonValueKind.Array, "an array of orders");
            var customersPath = Member(path, "Customers");
            if (array.GetArrayLength() == 0)
            {
                Fail(customersPath, "the sub-level has no customers");
            }

            var customers = new string[array.GetArrayLength()][];
            for (var c = 0; c < customers.Length; c++)
            {
                var orderPath = $"{customersPath}[{c}]";
                Expect(array[c], JsonValueKind.Array, orderPath, "an order: an array of dish identifiers");
                var count = array[c].GetArrayLength();
                if (count == 0)
                {
                    Fail(orderPath, "the order is empty");
                }

                if (count > LevelRules.OrderSlots)
                {
                    Fail(orderPath, $"the order has {count} dishes but a customer has only {LevelRules.OrderSlots} order slots");
                }

                customers[c] = new string[count];
                for (var d = 0; d < count; d++)
                {
                    var dishPath = $"{orderPath}[{d}]";
                    Expect(array[c][d], JsonValueKind.String, dishPath, "a dish identifier");
                    var dish = array[c][d].GetString()!;
                    // The dish must belong to this sub-level's own table: for table index 1,
                    // "T2_A1" passes, while "T1_A1" and the never-ordered "T2_A0" fail.
                    if (!DishCatalog.IsOrderable(dish, table))
                    {
                        Fail(dishPath, $"\"{dish}\" is not a dish the customers of table {table + 1} can order ({string.Join(", ", DishCatalog.OrderableDishes(table))})");
                    }

                    customers[c][d] = dish;
                }
            }

            return customers;
        }

        private int Int(JsonElement o, string path, string name) =>
            IntValue(Required(o, path, name, JsonValueKind.Number, "a whole number"), Member(path, name));

        private int IntValue(JsonElement e, string path)
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number. It
            // returns false for 2.5 or 3000000000, which then fail with the path.
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var value))
            {
                Fail(path, $"it must be a whole number, not {Describe(e)}");
            }

            return e.GetInt32();
        }

        /// <summary>
        /// A missing member is reported at the object's path, a member of the wrong kind at its
        /// own. Names must match exactly, case and blanks included.
        /// </summary>
        private JsonElement Required(JsonElement o, string path, string name, JsonValueKind kind, string what)
        {
            if (!o.TryGetProperty(name, out var value))
            {
                Fail(path, $"the member \"{name}\" is missing");
            }

            Expect(value, kind, Member(path, name), what);
            return value;
        }

        private void Expect(JsonElement e, JsonValueKind kind, string path, string what)
        {
            if (e.ValueKind != kind)
            {
                Fail(path, $"it must be {what}, not {Describe(e)}");
            }
        }

        /// <summary>
        /// Uses the bracket form because member names contain blanks: the first sub-level of level
        /// 1 gives $[0][1][0][0]["Customer Time"].
        /// </summary>
        private static string Member(string path, string name) => $"{path}[\"{name}\"]";

        private static string Describe(JsonElement e) => e.ValueKind switch
        {
            JsonValueKind.Number => $"the number {e.GetRawText()}",
            JsonValueKind.String => $"the text \"{e.GetString()}\"",
            JsonValueKind.Array => "an array",
            JsonValueKind.Object => "an object",
            JsonValueKind.True or JsonValueKind.False => $"the value {e.GetRawText()}",
            JsonValueKind.Null => "null",
            _ => "nothing",
        };

        /// <summary>
        /// Callers go on as if the check had passed, for instance indexing root[0] after the
        /// empty-array test, so this must always throw. The attribute tells the compiler's null
        /// analysis the same.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.DoesNotReturn]
        private void Fail(string path, string fault) => throw new LevelDataException(source, path, fault);
    }

    private sealed record ReadFile(string Json, string Source, LevelDataFile File);
}
