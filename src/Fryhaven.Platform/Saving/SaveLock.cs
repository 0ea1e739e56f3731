namespace Fryhaven.Platform.Saving;

/// <summary>
/// Keeps a second copy of the game off the same save. The lock file is held open with FileShare.None for as long
/// as the store is open; on Linux and macOS .NET backs that with flock, which the system drops when the process
/// dies, so a killed game never blocks the next start.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    // EWOULDBLOCK from flock on Linux (11) and macOS (35); a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream stream;

    private SaveLock(FileStream stream) => this.stream = stream;

    // A held lock shows as a plain IOException with one of those codes; other codes (a read-only file system) and
    // its subclasses (missing folder, path too long) are other troubles and go on as they are.
    public static SaveLock Take(SaveFiles files)
    {
        try
        {
            return new SaveLock(new FileStream(files.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && HeldElsewhere.Contains(e.HResult))
        {
            throw SaveInUseException.For(files.DataDir, e);
        }
    }

    public void Dispose() => stream.Dispose();
}
