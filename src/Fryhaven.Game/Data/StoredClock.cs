using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Data;

/// <summary>
/// Wall-clock moments kept in the settings store as decimal milliseconds (100-ns ticks since the year 1, divided by
/// 10 000), for the timers that run while the game is closed. Every difference is taken in 64 bits: a player may be
/// away for months.
/// </summary>
public static class StoredClock
{
    public const long MillisecondsPerMinute = 60_000;
    public const long MillisecondsPerSecond = 1_000;

    public static long Now(IWallClock clock) => clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    public static string Format(long milliseconds) => milliseconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>The last moment a clock can show.</summary>
    public const long Latest = 3_155_378_975_999_999_999 / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Reads a stored moment; an empty or unreadable one, or one no clock can show, counts as <paramref name="now"/> (no
    /// time has passed, or none but what the caller has counted otherwise) and is logged.
    /// </summary>
    public static long Read(ISettingsStore store, ILog log, string key, long now, string absent = "")
    {
        var text = store.GetString(key, absent);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value is >= 0 and <= Latest)
        {
            return value;
        }

        log.Warn($"The stored time '{key}' reads '{text}', which is not a time; no time has passed since it.");
        return now;
    }
}
