using System.Globalization;

namespace Fryhaven.Bench.Window;

/// <summary>The most memory this process has held in RAM so far (VmHWM in /proc/self/status), in megabytes, as the game reports it.</summary>
internal static class PeakRss
{
    public static double Megabytes()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                return long.Parse(line["VmHWM:".Length..].Replace("kB", "", StringComparison.Ordinal).Trim(), NumberStyles.None, CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        throw new InvalidOperationException("/proc/self/status has no VmHWM line.");
    }
}
