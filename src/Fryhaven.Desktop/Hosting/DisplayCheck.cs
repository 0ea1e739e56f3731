namespace Fryhaven.Desktop.Hosting;

/// <summary>Whether there is a display to open a window on, and what to tell the player when there is not.</summary>
internal static class DisplayCheck
{
    public const string Missing =
        "Fryhaven needs a graphical display, but none was found: neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        "Start it from a desktop session (or under a virtual display such as Xvfb).";

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    public static string CouldNotOpen(string reason) =>
        $"Fryhaven needs a graphical display, but could not open a window ({reason}). " +
        "Check that DISPLAY (or WAYLAND_DISPLAY) names a running display.";
}
