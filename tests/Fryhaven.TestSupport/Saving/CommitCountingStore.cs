using Fryhaven.Engine.Services;

namespace Fryhaven.TestSupport.Saving;

/// <summary>
/// A store in memory that counts its commits the way the save on disk makes them: every write outside a batch is one,
/// a whole batch (of any number of writes) is one, and so is every flush.
/// </summary>
public sealed class CommitCountingStore : ISettingsStore
{
    private readonly MemorySettingsStore inner = new();
    private int batchDepth;
    private int writesInBatch;

    public int Commits { get; private set; }

    public int Flushes => inner.FlushCount;

    /// <summary>The keys written since counting began, in order, once per write.</summary>
    public List<string> Written { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (!inner.HasKey(key) || inner.GetInt(key, value + 1) != value)
        {
            Wrote(key);
        }

        inner.SetInt(key, value);
    }

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (!inner.HasKey(key) || inner.GetString(key) != value)
        {
            Wrote(key);
        }

        inner.SetString(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key)
    {
        if (inner.HasKey(key))
        {
            Wrote(key);
        }

        inner.DeleteKey(key);
    }

    public void Flush()
    {
        if (batchDepth == 0)
        {
            Commits++;
        }

        inner.Flush();
    }

    public void Backup() => inner.Backup();

    public void Batch(Action writes)
    {
        batchDepth++;
        var outer = batchDepth == 1;
        if (outer)
        {
            writesInBatch = 0;
        }

        try
        {
            inner.Batch(writes);
        }
        finally
        {
            batchDepth--;
        }

        if (outer && writesInBatch > 0)
        {
            Commits++;
        }
    }

    /// <summary>Starts counting afresh (after a test has set the store up).</summary>
    public void Reset()
    {
        Commits = 0;
        Written.Clear();
    }

    private void Wrote(string key)
    {
        Written.Add(key);
        if (batchDepth == 0)
        {
            Commits++;
        }
        else
        {
            writesInBatch++;
        }
    }
}
