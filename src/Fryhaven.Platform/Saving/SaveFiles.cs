using System.Globalization;

namespace Fryhaven.Platform.Saving;

/// <summary>The files of the save inside the data folder, and the moves between them.</summary>
internal sealed class SaveFiles(string dataDir)
{
    public static readonly string[] Companions = ["-wal", "-shm"];

    public string DataDir { get; } = dataDir;

    public string Save { get; } = Path.Combine(dataDir, "save.db");

    public string Backup { get; } = Path.Combine(dataDir, "save.backup.db");

    /// <summary>The backup before <see cref="Backup"/>: the one an earlier run of the game left.</summary>
    public string OlderBackup { get; } = Path.Combine(dataDir, "save.backup.1.db");

    /// <summary>The backups, newest first.</summary>
    public IReadOnlyList<string> Backups => [Backup, OlderBackup];

    public string BackupInProgress { get; } = Path.Combine(dataDir, "save.backup.db.tmp");

    public string Restoring { get; } = Path.Combine(dataDir, "save.db.restoring");

    public string Creating { get; } = Path.Combine(dataDir, "save.db.new");

    public string Lock { get; } = Path.Combine(dataDir, "save.lock");

    public string Notice { get; } = Path.Combine(dataDir, "save.notice");

    /// <summary>The first of the files the save is opened with that is a folder instead, or null.</summary>
    public string? FolderInTheWay() =>
        new[] { Save, Save + "-wal", Save + "-shm", Lock, Notice }.FirstOrDefault(Directory.Exists);

    /// <summary>A name beside <paramref name="path"/> for keeping a damaged file, stamped with the UTC time and not yet taken.</summary>
    public static string AsideName(string path, DateTime utcNow)
    {
        var stamped = path + ".damaged-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var candidate = stamped;
        for (var n = 2; File.Exists(candidate); n++)
        {
            candidate = stamped + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        return candidate;
    }

    /// <summary>Moves a database file with its WAL companions, so the kept copy still opens as it was.</summary>
    public static void MoveWithCompanions(string from, string to)
    {
        File.Move(from, to);
        foreach (var suffix in Companions)
        {
            if (File.Exists(from + suffix))
            {
                File.Move(from + suffix, to + suffix);
            }
        }
    }

    public static void DeleteWithCompanions(string path)
    {
        File.Delete(path);
        foreach (var suffix in Companions)
        {
            File.Delete(path + suffix);
        }
    }
}
