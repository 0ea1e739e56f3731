using Fryhaven.TestSupport.Disks;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>A window test on a small or read-only file system: skipped, saying why, without Xvfb and xdotool or the right to mount.</summary>
public sealed class DiskWindowFactAttribute : FactAttribute
{
    public DiskWindowFactAttribute()
    {
        if (Tools.MissingForWindows() is { } missing)
        {
            Skip = $"Window tests need {missing} (apt-get install -y --no-install-recommends xvfb xauth xdotool).";
        }
        else if (Mounts.Missing is { } cannotMount)
        {
            Skip = cannotMount;
        }
    }
}
