using System.Diagnostics;

namespace Fryhaven.TestSupport.Disks;

/// <summary>
/// Small file systems for disk-fault tests: a tmpfs of a given size, or a folder bound read-only over itself.
/// Both need mount(8) and the right to mount (root, as in CI, with the capability to mount); <see cref="Missing"/>
/// says why not when they are not available, and such tests are skipped.
/// </summary>
public static class Mounts
{
    private static readonly Lazy<string?> Probe = new(FindMissing);

    /// <summary>Why mounting is not possible here, or null when it is.</summary>
    public static string? Missing => Probe.Value;

    public static void Run(params string[] args)
    {
        var info = new ProcessStartInfo(args[0]) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args[1..])
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{args[0]} did not start.");
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{string.Join(' ', args)} failed ({process.ExitCode}): {errors.Trim()}");
        }
    }

    private static string? FindMissing()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "mounting a test file system is only done on Linux";
        }

        var point = Directory.CreateTempSubdirectory("fryhaven-mount-probe").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", point);
            Run("umount", point);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return "this test mounts a small file system, which is not allowed here: " + e.Message;
        }
        finally
        {
            Directory.Delete(point);
        }
    }
}
