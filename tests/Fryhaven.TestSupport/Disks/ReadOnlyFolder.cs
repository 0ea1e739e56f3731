namespace Fryhaven.TestSupport.Disks;

/// <summary>
/// A folder that nobody can write in, root included: the folder bound over itself read-only. Changing its mode
/// would not do, since tests run as root in CI and root writes anywhere. Whatever the test put in it before
/// <see cref="MakeReadOnly"/> stays readable.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private bool mounted;

    public ReadOnlyFolder(string path)
    {
        Path = path;
        Directory.CreateDirectory(path);
    }

    public string Path { get; }

    public void MakeReadOnly()
    {
        Mounts.Run("mount", "--bind", Path, Path);
        mounted = true;
        Mounts.Run("mount", "-o", "remount,ro,bind", Path);
    }

    public void Dispose()
    {
        if (mounted)
        {
            Mounts.Run("umount", "-l", Path);
        }
    }
}
