using System.Globalization;

namespace Fryhaven.Game.Ui;

/// <summary>
/// How every countdown of the game reads: whole minutes (or hours and minutes) and the seconds in two digits, so a
/// minute's top reads 30:00, never 29:60, and five seconds past it 29:05.
/// </summary>
public static class CountdownText
{
    /// <summary>Minutes and seconds, like 29:06; the minutes go past 59 (60:00 for an hour).</summary>
    public static string MinutesAndSeconds(int seconds)
    {
        var left = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{left / 60}:{left % 60:00}");
    }

    /// <summary>Hours, minutes and seconds, two digits each, like 02h:04m:59s.</summary>
    public static string HoursMinutesAndSeconds(int seconds)
    {
        var left = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{left / 3600:00}h:{left % 3600 / 60:00}m:{left % 60:00}s");
    }
}
