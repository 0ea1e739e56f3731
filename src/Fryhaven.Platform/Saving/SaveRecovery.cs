using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// Opens the save, or deals with a save that cannot be read: the damaged file is kept aside under a stamped
/// name, and the newest backup that checks out takes its place (the older one when the newest does not), or else
/// a new empty save is started. Backups that do not check out are kept aside too. A save that is missing while a
/// backup exists is treated the same way (a save existed, so starting from nothing would lose it silently); a
/// missing save with no backup is a first run.
/// </summary>
internal static class SaveRecovery
{
    public static (SaveDatabase Database, SaveOpenResult Result) OpenOrRecover(SaveFiles files, ILog log, DateTime utcNow, int? maxPages)
    {
        SaveFiles.DeleteWithCompanions(files.Restoring);
        SaveFiles.DeleteWithCompanions(files.Creating);
        if (File.Exists(files.Save))
        {
            try
            {
                return (SaveDatabase.Open(files.Save, maxPages), SaveOpenResult.Opened);
            }
            catch (SaveUnreadableException e)
            {
                log.Warn($"The save {files.Save} cannot be read: {e.Message}");
                return Recover(files, saveExists: true, log, utcNow, maxPages);
            }
        }

        if (files.Backups.Any(File.Exists))
        {
            log.Warn($"The save {files.Save} is missing but a backup of it exists.");
            return Recover(files, saveExists: false, log, utcNow, maxPages);
        }

        StartNew(files);
        return (SaveDatabase.Open(files.Save, maxPages), SaveOpenResult.Fresh);
    }

    private static (SaveDatabase, SaveOpenResult) Recover(SaveFiles files, bool saveExists, ILog log, DateTime utcNow, int? maxPages)
    {
        var badBackups = new List<(string Path, string KeptAs)>();
        string? restoredFrom = null;
        foreach (var backup in files.Backups.Where(File.Exists))
        {
            if (PrepareRestore(files, backup, log))
            {
                restoredFrom = backup;
                break;
            }

            badBackups.Add((backup, SaveFiles.AsideName(backup, utcNow)));
        }

        var keptAs = saveExists ? SaveFiles.AsideName(files.Save, utcNow) : badBackups.Select(b => b.KeptAs).FirstOrDefault();
        var result = new SaveOpenResult(restoredFrom is null ? SaveOpenKind.DamagedNoBackup : SaveOpenKind.RestoredFromBackup, keptAs);
        SaveNotice.Write(files.Notice, result);
        if (saveExists)
        {
            SaveFiles.MoveWithCompanions(files.Save, keptAs!);
        }

        foreach (var (path, aside) in badBackups)
        {
            SaveFiles.MoveWithCompanions(path, aside);
        }

        if (restoredFrom is not null)
        {
            SaveFiles.MoveWithCompanions(files.Restoring, files.Save);
            log.Warn($"Restored the save from {restoredFrom}{(keptAs is null ? "" : $"; the damaged file was kept as {keptAs}")}.");
        }
        else
        {
            StartNew(files);
            log.Warn($"No usable backup: started a new save; the damaged file was kept as {keptAs}.");
        }

        return (SaveDatabase.Open(files.Save, maxPages), result);
    }

    // The backup is checked on a copy, which then becomes the save: the backup itself is never opened for writing.
    private static bool PrepareRestore(SaveFiles files, string backup, ILog log)
    {
        File.Copy(backup, files.Restoring);
        try
        {
            SaveDatabase.Open(files.Restoring).Dispose();
            return true;
        }
        catch (SaveUnreadableException e)
        {
            log.Warn($"The backup {backup} cannot be read either: {e.Message}");
            SaveFiles.DeleteWithCompanions(files.Restoring);
            return false;
        }
    }

    // Built under another name and renamed when whole, so save.db never exists half-made; nothing is left when it fails.
    private static void StartNew(SaveFiles files)
    {
        try
        {
            SaveDatabase.Create(files.Creating);
            File.Move(files.Creating, files.Save);
        }
        catch
        {
            SaveFiles.DeleteWithCompanions(files.Creating);
            throw;
        }
    }
}
