using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// Names why the save could not be opened or written, in words for the player: a folder where a save file
/// belongs, a full disk, a folder the game may not write in, or else what the system said.
/// </summary>
internal static class SaveProblem
{
    // Below this much free room the disk counts as full: a save needs a few pages and its write-ahead log more.
    private const long LowSpaceBytes = 256 * 1024;

    private const int ReadOnlyFileSystem = 30;

    public static string Cause(SaveFiles files, Exception e)
    {
        if (files.FolderInTheWay() is { } folder)
        {
            return $"{folder} is a folder, where the game keeps a file of that name; move or rename that folder";
        }

        if (IsFull(files.DataDir, e))
        {
            return $"the disk that holds {files.DataDir} is full";
        }

        if (!CanWriteIn(files.DataDir) || MeansReadOnly(e))
        {
            return $"the folder {files.DataDir} cannot be written to (it is read-only, or belongs to someone else)";
        }

        return $"{files.DataDir} could not be written to ({e.Message})";
    }

    private static bool IsFull(string dir, Exception e)
    {
        if (e is SqliteException { SqliteErrorCode: raw.SQLITE_FULL })
        {
            return true;
        }

        try
        {
            return new DriveInfo(dir).AvailableFreeSpace < LowSpaceBytes;
        }
        catch (Exception probe) when (probe is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static bool MeansReadOnly(Exception e) =>
        e is UnauthorizedAccessException
        || e is IOException { HResult: ReadOnlyFileSystem }
        || e is SqliteException { SqliteErrorCode: raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN };

    private static bool CanWriteIn(string dir)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(dir, $".write-test-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
