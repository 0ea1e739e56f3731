namespace Fryhaven.TestSupport.Disks;

/// <summary>A tmpfs of a few hundred kilobytes mounted on a folder, which a test fills up and frees again.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    public SmallDisk(int kilobytes = 512)
        : this(Directory.CreateTempSubdirectory("fryhaven-disk").FullName, kilobytes)
    {
    }

    /// <summary>Mounts the disk on <paramref name="path"/>, made first if it does not exist.</summary>
    public SmallDisk(string path, int kilobytes = 512)
    {
        Path = path;
        Directory.CreateDirectory(path);
        Mounts.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
    }

    public string Path { get; }

    public string Combine(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Takes every free byte with a filler file, so the next write that needs room fails.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Combine(FillerName), FileMode.Append, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // No room left: that is the point.
        }
    }

    /// <summary>Gives the filler's room back.</summary>
    public void Free() => File.Delete(Combine(FillerName));

    public void Dispose()
    {
        try
        {
            Mounts.Run("umount", "-l", Path);
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            // A process still holding a file keeps the mount busy; the lazy unmount lets it go once it ends.
        }
    }
}
