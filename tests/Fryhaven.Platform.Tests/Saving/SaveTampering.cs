/*
 * Runs SQL against a closed save so that it still reads as an SQLite database but breaks one rule
 * of the settings table, such as its name, columns, key uniqueness or value types. A test takes a
 * name from Names as theory data and hands it to Apply, which looks up the statements and runs
 * them on the file. Cases that bend a single row first rebuild the table without column types,
 * then update that row.
 */
using Microsoft.Data.Sqlite;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>Saves changed by hand or by another program: still whole SQLite files, but not what the game writes.</summary>
public static class SaveTampering
{
    /// <summary>
    /// Columns with no declared type have no affinity, so SQLite stores each value as given: the
    /// key 7 stays an integer, where a TEXT column would turn it into '7'.
    /// </summary>
    private const string Unchecked = "CREATE TABLE settings (key PRIMARY KEY, int_value, text_value)";

    private static readonly Dictionary<string, string> Statements = new(StringComparer.Ordinal)
    {
        ["settings table dropped"] = "DROP TABLE settings",
        ["settings table renamed"] = "ALTER TABLE settings RENAME TO prefs",
        ["int_value column missing"] = Rebuilt("CREATE TABLE settings (key TEXT PRIMARY KEY, text_value TEXT)", "key, text_value"),
        ["text_value column missing"] = Rebuilt("CREATE TABLE settings (key TEXT PRIMARY KEY, int_value INTEGER)", "key, int_value"),
        ["key column renamed"] = "ALTER TABLE settings RENAME COLUMN key TO name",
        ["key not unique"] = Rebuilt("CREATE TABLE settings (key TEXT, int_value INTEGER, text_value TEXT)", "key, int_value, text_value"),
        ["a settings view instead of a table"] = "ALTER TABLE settings RENAME TO kept; CREATE VIEW settings AS SELECT * FROM kept",
        ["coins stored as a word"] = Loosened("UPDATE settings SET int_value = 'lots' WHERE key = 'coins'"),
        ["coins stored as a fraction"] = Loosened("UPDATE settings SET int_value = 1.5 WHERE key = 'coins'"),
        ["coins beyond 32 bits"] = Loosened("UPDATE settings SET int_value = 4294967296 WHERE key = 'coins'"),
        ["a row with neither value"] = Loosened("UPDATE settings SET int_value = NULL, text_value = NULL WHERE key = 'coins'"),
        ["a row with both values"] = Loosened("UPDATE settings SET text_value = 'x' WHERE key = 'coins'"),
        ["a text stored as bytes"] = Loosened("UPDATE settings SET text_value = x'00ff' WHERE key = 'item 0001'"),
        ["a key stored as a number"] = Loosened("UPDATE settings SET key = 7 WHERE key = 'item 0002'"),
    };

    public static TheoryData<string> Names => new(Statements.Keys);

    public static void Apply(string name, string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The checkpoint moves changes still in a write-ahead log into the main file and empties
        // the log, so the damage sits in the save file itself.
        command.CommandText = Statements[name] + "; PRAGMA wal_checkpoint(TRUNCATE);";
        command.ExecuteNonQuery();
    }

    // The table made again without its checks, holding the same rows, so single rows can then be bent out of shape.
    private static string Loosened(string change) => Rebuilt(Unchecked, "key, int_value, text_value") + "; " + change;

    /// <summary>
    /// The old table is renamed first because the new one takes its name. Values in columns left
    /// out of the list are lost: copying "key, text_value" keeps the coins row but drops its
    /// number.
    /// </summary>
    private static string Rebuilt(string create, string columns) =>
        $"ALTER TABLE settings RENAME TO old_settings; {create}; INSERT INTO settings ({columns}) SELECT {columns} FROM old_settings; DROP TABLE old_settings";
}
