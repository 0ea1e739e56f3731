using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>A data folder of its own for one test, removed afterwards.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Dir { get; } = Directory.CreateTempSubdirectory("fryhaven-save").FullName;

    public string SavePath => Path.Combine(Dir, "save.db");

    public MemoryLog Log { get; } = new();

    public SqliteSettingsStore Open() => SqliteSettingsStore.Open(Dir, Log);

    /// <summary>The files beside the save kept for being damaged: save.db.damaged-yyyyMMddTHHmmssZ and its companions.</summary>
    public string[] KeptAside() =>
        Directory.GetFiles(Dir, "*.damaged-*").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// A save of about seventy pages: enough rows that cutting or scribbling over the middle of the file hits
    /// table pages, and with the last rows deleted again so the end of the file holds a list of free pages.
    /// "coins" says which state a reopened save came from.
    /// </summary>
    public void WriteBigSave(int coins, bool backup)
    {
        using var store = Open();
        for (var i = 0; i < 1500; i++)
        {
            store.SetString($"item {i:0000}", new string((char)('a' + (i % 26)), 150));
        }

        for (var i = 1200; i < 1500; i++)
        {
            store.DeleteKey($"item {i:0000}");
        }

        store.SetInt("coins", coins);
        if (backup)
        {
            store.Backup();
            store.SetInt("coins", coins + 1);
        }
    }

    public void Dispose() => Directory.Delete(Dir, recursive: true);
}
