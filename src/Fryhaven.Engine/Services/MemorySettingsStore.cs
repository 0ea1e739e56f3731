namespace Fryhaven.Engine.Services;

/// <summary>
/// A settings store that lives in memory only: for tests, tools and the headless harness. A batch collects its writes
/// aside and applies them all when it ends, so a batch that throws leaves the store as it was.
/// </summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    // The writes of the batch under way, by key: an int, a string, or null for a deleted key.
    private Dictionary<string, object?>? batch;
    private bool flushAfterBatch;
    private bool backupAfterBatch;

    public int FlushCount { get; private set; }

    public int BackupCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        batch is not null && batch.TryGetValue(key, out var value) ? value as int? ?? defaultValue : ints.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (batch is not null)
        {
            batch[key] = value;
            return;
        }

        strings.Remove(key);
        ints[key] = value;
    }

    public string GetString(string key, string defaultValue = "") =>
        batch is not null && batch.TryGetValue(key, out var value) ? value as string ?? defaultValue : strings.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (batch is not null)
        {
            batch[key] = value;
            return;
        }

        ints.Remove(key);
        strings[key] = value;
    }

    public bool HasKey(string key) =>
        batch is not null && batch.TryGetValue(key, out var value) ? value is not null : ints.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (batch is not null)
        {
            batch[key] = null;
            return;
        }

        ints.Remove(key);
        strings.Remove(key);
    }

    public void Flush()
    {
        if (batch is not null)
        {
            flushAfterBatch = true;
            return;
        }

        FlushCount++;
    }

    public void Backup()
    {
        if (batch is not null)
        {
            backupAfterBatch = true;
            return;
        }

        BackupCount++;
    }

    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        if (batch is not null)
        {
            writes();
            return;
        }

        var collected = new Dictionary<string, object?>(StringComparer.Ordinal);
        batch = collected;
        flushAfterBatch = false;
        backupAfterBatch = false;
        try
        {
            writes();
        }
        finally
        {
            batch = null;
        }

        foreach (var (key, value) in collected)
        {
            switch (value)
            {
                case int number:
                    SetInt(key, number);
                    break;
                case string text:
                    SetString(key, text);
                    break;
                default:
                    DeleteKey(key);
                    break;
            }
        }

        if (flushAfterBatch)
        {
            Flush();
        }

        if (backupAfterBatch)
        {
            Backup();
        }
    }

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
