using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// The file that keeps a damage report until the player has seen it. It is written before any file is moved,
/// so a crash at any point of a recovery, or between opening and showing the dialog, still tells the player on
/// the next start; the game deletes it with <see cref="SqliteSettingsStore.AcknowledgeNotice"/> once the dialog
/// has been shown. Two lines: the kind, then where the damaged file was kept (empty when nothing was kept).
/// </summary>
internal static class SaveNotice
{
    public static void Write(string path, SaveOpenResult result)
    {
        var temporary = path + ".tmp";
        File.WriteAllLines(temporary, [result.Kind.ToString(), result.DamagedFileKeptAs ?? ""]);
        File.Move(temporary, path, overwrite: true);
    }

    public static SaveOpenResult? Read(string path, ILog log)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var lines = File.ReadAllLines(path);
        if (lines.Length == 2 && Enum.TryParse<SaveOpenKind>(lines[0], out var kind)
            && kind is SaveOpenKind.RestoredFromBackup or SaveOpenKind.DamagedNoBackup)
        {
            return new SaveOpenResult(kind, lines[1].Length > 0 ? lines[1] : null);
        }

        log.Warn($"Ignored an unreadable save notice in {path}.");
        return null;
    }

    public static void Clear(string path) => File.Delete(path);
}
