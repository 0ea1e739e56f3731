using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Desktop.Tests.Harness;

/// <summary>The save a window test starts the game on, written before the game opens it.</summary>
public static class SeededSave
{
    /// <summary>
    /// A player past the privacy notice who has won the first <paramref name="levelsDone"/> levels, each with its key;
    /// <paramref name="more"/> adds what the test needs on top.
    /// </summary>
    public static void Progressed(TempFolder home, int levelsDone, Action<ISettingsStore>? more = null)
    {
        using var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        store.SetInt("HasAgreedWithPrivacy", 1);
        store.SetInt("LevelNumber", levelsDone);
        store.SetInt("KeyValueOfResturent", levelsDone);
        for (var n = 1; n <= levelsDone; n++)
        {
            store.SetInt("GotKeyOfLevel" + n, 1);
        }

        more?.Invoke(store);
    }
}
