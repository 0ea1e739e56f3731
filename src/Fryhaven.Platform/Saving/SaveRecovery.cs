using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// Opens the save, or deals with a save that cannot be read: the damaged file is kept aside under a stamped
/// name, the last backup takes its place when it checks out, and otherwise a new empty save is started. A save
/// that is missing while a backup exists is treated the same way (a save existed, so starting from nothing would
/// lose it silently); a missing save with no backup is a first run.
/// </summary>
internal static class SaveRecovery
{
    public static (SaveDatabase Database, SaveOpenResult Result) OpenOrRecover(SaveFiles files, ILog log, DateTime utcNow)
    {
        SaveFiles.DeleteWithCompanions(files.Restoring);
        SaveFiles.DeleteWithCompanions(files.Creating);
        if (File.Exists(files.Save))
        {
            try
            {
                return (SaveDatabase.Open(files.Save), SaveOpenResult.Opened);
            }
            catch (SaveUnreadableException e)
            {
                log.Warn($"The save {files.Save} cannot be read: {e.Message}");
                return Recover(files, saveExists: true, log, utcNow);
            }
        }

        if (File.Exists(files.Backup))
        {
            log.Warn($"The save {files.Save} is missing but its backup exists.");
            return Recover(files, saveExists: false, log, utcNow);
        }

        StartNew(files);
        return (SaveDatabase.Open(files.Save), SaveOpenResult.Fresh);
    }

    private static (SaveDatabase, SaveOpenResult) Recover(SaveFiles files, bool saveExists, ILog log, DateTime utcNow)
    {
        var restorable = PrepareRestore(files, log);
        var badBackup = !restorable && File.Exists(files.Backup) ? SaveFiles.AsideName(files.Backup, utcNow) : null;
        var keptAs = saveExists ? SaveFiles.AsideName(files.Save, utcNow) : badBackup;
        var result = new SaveOpenResult(restorable ? SaveOpenKind.RestoredFromBackup : SaveOpenKind.DamagedNoBackup, keptAs);
        SaveNotice.Write(files.Notice, result);
        if (saveExists)
        {
            SaveFiles.MoveWithCompanions(files.Save, keptAs!);
        }

        if (badBackup is not null)
        {
            SaveFiles.MoveWithCompanions(files.Backup, badBackup);
        }

        if (restorable)
        {
            SaveFiles.MoveWithCompanions(files.Restoring, files.Save);
            log.Warn($"Restored the save from its backup{(keptAs is null ? "" : $"; the damaged file was kept as {keptAs}")}.");
        }
        else
        {
            StartNew(files);
            log.Warn($"No usable backup: started a new save; the damaged file was kept as {keptAs}.");
        }

        return (SaveDatabase.Open(files.Save), result);
    }

    // The backup is checked on a copy, which then becomes the save: the backup itself is never opened for writing.
    private static bool PrepareRestore(SaveFiles files, ILog log)
    {
        if (!File.Exists(files.Backup))
        {
            return false;
        }

        File.Copy(files.Backup, files.Restoring);
        try
        {
            SaveDatabase.Open(files.Restoring).Dispose();
            return true;
        }
        catch (SaveUnreadableException e)
        {
            log.Warn($"The backup {files.Backup} cannot be read either: {e.Message}");
            SaveFiles.DeleteWithCompanions(files.Restoring);
            return false;
        }
    }

    // Built under another name and renamed when whole, so save.db never exists half-made.
    private static void StartNew(SaveFiles files)
    {
        SaveDatabase.Create(files.Creating);
        File.Move(files.Creating, files.Save);
    }
}
