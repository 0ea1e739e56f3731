using Fryhaven.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// The progress to play on when the save cannot be opened for writing: read from the save (or else the newest
/// backup that reads back) without writing anything, into a store that lives in memory only.
/// </summary>
public static class SaveSnapshot
{
    public static MemorySettingsStore Read(string dataDir, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var files = new SaveFiles(Path.GetFullPath(dataDir));
        var store = new MemorySettingsStore();
        foreach (var path in new[] { files.Save }.Concat(files.Backups).Where(File.Exists))
        {
            try
            {
                using var database = SaveDatabase.OpenUnchanged(path);
                foreach (var (key, value) in database.Ints)
                {
                    store.SetInt(key, value);
                }

                foreach (var (key, value) in database.Texts)
                {
                    store.SetString(key, value);
                }

                log.Info($"Playing without saving, on the progress read from {path}.");
                return store;
            }
            catch (Exception e) when (e is SaveUnreadableException or SqliteException or IOException or UnauthorizedAccessException)
            {
                log.Warn($"Could not read {path} to play on: {e.Message}");
            }
        }

        log.Info("Playing without saving, on a new game.");
        return store;
    }
}
