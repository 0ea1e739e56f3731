using Fryhaven.Desktop.Input;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// SDL falls back to drawing off screen when it cannot reach the display DISPLAY names; the player would see
/// nothing. Once the window exists, this tells whether it is on a real display.
/// </summary>
internal static class VideoDriverCheck
{
    private static readonly string[] Invisible = ["offscreen", "dummy", "evdev"];

    /// <summary>Null when the window is on a display; otherwise why it is not.</summary>
    public static string? Problem()
    {
        SdlLibrary.UseMonoGamesCopy();
        var driver = Sdl.CurrentVideoDriver();
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (driver is null || (Invisible.Contains(driver, StringComparer.OrdinalIgnoreCase) && !string.Equals(asked, driver, StringComparison.OrdinalIgnoreCase)))
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            return $"no display answered at DISPLAY={display ?? "(unset)"} WAYLAND_DISPLAY={wayland ?? "(unset)"}; SDL could only draw off screen ({driver ?? "no video driver"})";
        }

        return null;
    }
}
