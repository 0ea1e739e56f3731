using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Bench;

/// <summary>The save a run starts on, written before the game opens it.</summary>
internal static class BenchSave
{
    /// <summary>A player past the privacy notice who has won the first levels, each with its key.</summary>
    public static void Progressed(GameHome home, int levelsDone)
    {
        using var store = SqliteSettingsStore.Open(home.Data, new MemoryLog());
        store.SetInt("HasAgreedWithPrivacy", 1);
        store.SetInt("LevelNumber", levelsDone);
        store.SetInt("KeyValueOfResturent", levelsDone);
        for (var n = 1; n <= levelsDone; n++)
        {
            store.SetInt("GotKeyOfLevel" + n, 1);
        }
    }
}
