/*
 * Keeps integers and strings in two dictionaries, with a key in at most one of them because each
 * setter removes it from the other. Flush and Backup only count their calls.
 */
namespace Fryhaven.Engine.Services;

/// <summary>A settings store that lives in memory only: for tests, tools and the headless harness.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public int FlushCount { get; private set; }

    public int BackupCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // After SetString("a", "x"), SetInt("a", 1) leaves only the integer, so GetString("a")
        // gives its default.
        strings.Remove(key);
        ints[key] = value;
    }

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        // Checked before the removal, so a rejected null leaves an existing integer in place.
        ArgumentNullException.ThrowIfNull(value);
        ints.Remove(key);
        strings[key] = value;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        strings.Remove(key);
    }

    public void Flush() => FlushCount++;

    public void Backup() => BackupCount++;

    /// <summary>Another store holding what this one holds now; the two change apart from then on.</summary>
    public MemorySettingsStore Copy()
    {
        // Only the entries are carried over; FlushCount and BackupCount start at 0 in the copy.
        var copy = new MemorySettingsStore();
        foreach (var (key, value) in ints)
        {
            copy.ints[key] = value;
        }

        foreach (var (key, value) in strings)
        {
            copy.strings[key] = value;
        }

        return copy;
    }
}
