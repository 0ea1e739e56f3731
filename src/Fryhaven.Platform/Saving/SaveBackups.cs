using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// The two backups beside the save. A new backup is written, from the contents it is given, as a fresh save under a
/// temporary name, synced, and read back as a save would be; only then does it take the place of <c>save.backup.db</c>. The first backup of a run first moves
/// the previous one to <c>save.backup.1.db</c>, and later ones in the same run leave that alone, so whatever one
/// run does, the copy the run before it left survives.
/// </summary>
internal sealed class SaveBackups(SaveFiles files, ILog log)
{
    private bool olderKept;

    public void Write(IReadOnlyCollection<SaveChange> contents)
    {
        SaveFiles.DeleteWithCompanions(files.BackupInProgress);
        try
        {
            SaveDatabase.CreateHolding(files.BackupInProgress, contents);
            using (var copy = new FileStream(files.BackupInProgress, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                copy.Flush(flushToDisk: true);
            }

            SaveDatabase.OpenUnchanged(files.BackupInProgress).Dispose();
            KeepOlder();
            File.Move(files.BackupInProgress, files.Backup, overwrite: true);
        }
        catch
        {
            SaveFiles.DeleteWithCompanions(files.BackupInProgress);
            throw;
        }
    }

    // A newest backup that does not read back is not worth keeping, and must not push out the older one.
    private void KeepOlder()
    {
        if (olderKept)
        {
            return;
        }

        if (File.Exists(files.Backup))
        {
            try
            {
                SaveDatabase.OpenUnchanged(files.Backup).Dispose();
                File.Move(files.Backup, files.OlderBackup, overwrite: true);
            }
            catch (SaveUnreadableException e)
            {
                log.Warn($"The backup {files.Backup} does not read back ({e.Message}); it is replaced and {files.OlderBackup} kept.");
            }
        }

        olderKept = true;
    }
}
