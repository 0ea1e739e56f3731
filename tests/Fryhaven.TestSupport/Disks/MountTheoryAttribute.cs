using Xunit;

namespace Fryhaven.TestSupport.Disks;

/// <summary>A theory that mounts a small or read-only file system; skipped, saying why, where mounting is not allowed.</summary>
public sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute()
    {
        if (Mounts.Missing is { } missing)
        {
            Skip = missing;
        }
    }
}
