using System.Globalization;
using System.Text.Json.Nodes;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Level;
using Fryhaven.Headless;
using Fryhaven.Platform.Saving;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Consumables;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.SaveWriter.LevelEnd;

/// <summary>
/// Plays level 2 of the steak counter to its end on the save in a folder, headless, as a player would: the sub-level
/// the map offers (the stored progress), one customer served, the rate-us dialog answered "not now" when it comes, and
/// the complete screen counted up, in silence (making the sound clips would take most of the time). The save's writes
/// from the moment the level's end begins are counted, and one of them can kill the process
/// (<see cref="KillingSettingsStore"/>). Prints "rate shown" when the dialog came, then "done N" with the number of
/// writes counted.
/// </summary>
internal static class LevelEndPlay
{
    public const int Level = 2;

    /// <summary>In place of a write number: kill once the rate-us dialog is on screen.</summary>
    public const string KillAtRateDialog = "rate";

    private const double PlaySeconds = 300;

    public static int Run(string dataDir, string killAt)
    {
        var killAtWrite = killAt == KillAtRateDialog ? 0 : int.Parse(killAt, CultureInfo.InvariantCulture);
        using var save = SqliteSettingsStore.Open(dataDir, new MemoryLog());
        Table? table = null;
        var store = new KillingSettingsStore(save, killAtWrite, () => table is { isAllCustomerGone: true });
        var sub = Math.Clamp(save.GetInt(C.SubLevelProgressKey(Level), 1), 1, 3);
        var level = Table1Level.Start(Level, sub, settings: store, texts: new LevelDataText(LevelData()), clips: new NamedClips());
        table = level.Table;
        var player = new Table1Player(level);
        var rate = Table1Level.Dialog("Rate");
        const string complete = "Results/LevelComplete";
        for (var second = 0; second < PlaySeconds && !level.IsShown(complete) && !level.IsShown(rate); second++)
        {
            player.ServeEveryoneWaiting();
            level.Advance(1);
        }

        if (level.IsShown(rate))
        {
            Console.WriteLine("rate shown");
            level.Advance(1);
            if (killAt == KillAtRateDialog)
            {
                KillingSettingsStore.KillNow("at the rate-us dialog");
            }

            level.Tap(rate + "/Close");
        }

        level.AdvanceUntil(() => level.IsShown(complete), 5);
        level.Advance(5);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"done {store.Writes}"));
        return 0;
    }

    // Every sub-level of the level is one customer who wants a steak, and any bill reaches its target.
    private static string LevelData()
    {
        var document = LevelDataFixture.Document();
        for (var sub = 0; sub < 3; sub++)
        {
            var subLevel = LevelDataFixture.SubLevel(document, Level, sub);
            subLevel["Coins"] = 1;
            subLevel["Customer Time"] = 300;
            subLevel["Customers"] = new JsonArray { new JsonArray("T1_A1") };
        }

        return LevelDataFixture.Text(document);
    }
}
