using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Data;

/// <summary>
/// Reads a stored number that picks one of a known range (an upgrade state, a level, a sub-level). A damaged or
/// tampered save may hold anything, so the number is read as the nearest one in the range, and a number outside it is
/// logged. The store keeps what it holds: only the reading is brought into range.
/// </summary>
public static class StoredIndex
{
    public static int Read(GameServices services, string key, int absent, int lowest, int highest)
    {
        var stored = services.Settings.GetInt(key, absent);
        var read = Math.Clamp(stored, lowest, Math.Max(lowest, highest));
        if (read != stored)
        {
            services.Log.Warn($"The stored '{key}' is {stored}, outside {lowest} to {Math.Max(lowest, highest)}; it is read as {read}.");
        }

        return read;
    }
}
