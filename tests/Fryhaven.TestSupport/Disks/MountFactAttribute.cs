using Xunit;

namespace Fryhaven.TestSupport.Disks;

/// <summary>A test that mounts a small or read-only file system; skipped, saying why, where mounting is not allowed.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (Mounts.Missing is { } missing)
        {
            Skip = missing;
        }
    }
}
