using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.TestSupport.Kitchen;
using S = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Kitchen;

/// <summary>The test kitchen with the steak counter's real stations, and the taps and looks the kitchen tests use.</summary>
internal sealed class StationKitchen(TestKitchen k)
{
    public const double PopSeconds = 2 * Fryhaven.Game.Kitchen.Stoves.Stove.itemPopSeconds;

    public TestKitchen K => k;

    public Table1_Steak Steak => k.Station<Table1_Steak>(S.SteakName);

    public Table1_SteakStove Stove(int n = 1) => k.Station<Table1_SteakStove>($"Stove{n}");

    public Table1_SteakPlate Plate(int n = 1) => k.Station<Table1_SteakPlate>($"PlateSpot{n}/Plate");

    public Table1_Juicer Juicer => k.Station<Table1_Juicer>("Juicer1");

    public Tabl1_JuiceHolder Holder => k.Station<Tabl1_JuiceHolder>("JuiceHolder1");

    /// <summary>The steak now on a stove, if any.</summary>
    public CookingItem? OnStove(int n = 1) => Stove(n).itemOnStove?.GetComponent<CookingItem>();

    /// <summary>Every steak object of the level: the source and its copies wherever they are.</summary>
    public int SteakObjects => k.Game.Scene.AllObjects().Count(o => o.GetComponent<Table1_Steak>() is not null);

    public static StationKitchen Start(TestLevel? level = null, Action<ISettingsStore>? before = null, ISettingsStore? settings = null) =>
        new(TestKitchen.Start(level ?? new TestLevel { CustomerTime = 300 }, before, settings: settings, realStations: true));

    /// <summary>Opens the second steak plate, as its upgrade does.</summary>
    public static void SecondPlate(ISettingsStore settings) => settings.SetInt("UNLOCK_TABLE_1_STEAK_PLATES_", 1);

    public void TapSteak() => k.TapStation(S.SteakName);

    public void TapStove(int n = 1) => k.Game.Tap(Stove(n).itemOnStove!.Path);

    public void TapPlate(int n = 1) => k.TapStation($"PlateSpot{n}/Plate");

    public void Tap(string station) => k.TapStation(station);

    public void Advance(double seconds) => k.Advance(seconds);

    /// <summary>Taps a steak onto the first stove and waits until it is cooked.</summary>
    public CookingItem CookSteak(int stove = 1)
    {
        TapSteak();
        var steak = OnStove(stove)!;
        k.AdvanceUntil(() => steak.isCooked, 30);
        return steak;
    }

    /// <summary>A steak cooked and put on a plate.</summary>
    public void PlateSteak(int stove = 1)
    {
        CookSteak(stove);
        TapStove(stove);
    }

    public static string NameOf(SceneObject o) => o.GetComponent<Picture>()?.Sprite?.Name ?? "";
}
