using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes.CupCakeMaker;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.CupCakeMaker.CupCakeMakerLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>
/// A map screen with the cupcake maker, its two dialogs, a gem bar and the shop, made by the game's own builders, and an
/// empty scene to leave it for. The wall clock moves only when a test says: away (the game closed or another scene
/// open), or staying on the screen (frames and the clock together). A killed process is a new game on the same store.
/// </summary>
public sealed class CupCakeMakerScreen
{
    public const string SceneName = "Cupcake Maker Screen";
    public const string ElsewhereName = "Elsewhere";
    public const string GemsBarName = "GemsBar";

    /// <summary>Long enough for any dialog's pop in or out, and for every collected cupcake to land.</summary>
    public const double SettleSeconds = 4.5;

    /// <summary>Ten frames a second: a stay of hours stays quick, and every one-second step is still its own frame.</summary>
    public const double FrameSeconds = 0.1;

    public static readonly DateTime FirstLaunch = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public static readonly string Maker = "Canvas/" + L.MakerName;
    public static readonly string UpgradeDialog = Dialog(L.UpgradeDialogName);
    public static readonly string DeliveryDialog = Dialog(L.DeliveryDialogName);
    public static readonly string InfoDialog = Dialog(L.InfoDialogName);

    private readonly MemorySettingsStore store = new();

    private CupCakeMakerScreen()
    {
        Game = NewGame(FirstLaunch);
    }

    public HeadlessGame Game { get; private set; }

    public ISettingsStore Store => store;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public CupCakeHandler Handler => Game.Get<CupCakeHandler>(Maker);

    public CupCakeDelivery Delivery => Game.Get<CupCakeDelivery>(Maker);

    public int CupCakes => Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME;

    public int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    /// <summary>Cupcakes a batch.</summary>
    public int Batch => Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;

    public int Upgrades => Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE;

    /// <summary>Whole minutes left on the batch in the oven, rounded up (0 when none bakes).</summary>
    public int MinutesLeft => (Handler.SecondsLeft + 59) / 60;

    public string TimerText => Game.Text(Maker + "/" + L.TimerName + "/" + L.TimerTextName);

    public string StockText => Game.Text(Maker + "/" + L.StockName + "/Count");

    public bool IsTimerShown => Shown(Maker + "/" + L.TimerName);

    public bool IsReadyShown => Shown(Maker + "/" + L.ReadyName);

    public bool IsUpgradeButtonShown => Shown(Maker + "/" + L.UpgradeName);

    public float UpgradeFill => Game.Get<Picture>(UpgradeDialog + "/Bar/Fill").FillAmount;

    public Button UpgradeBuy => Game.Get<Button>(UpgradeDialog + "/" + L.BuyName);

    public bool IsShopOpen => Shown("Shop");

    public DateTime Now => Game.WallClock.UtcNow;

    /// <summary>The game's first launch, at <see cref="FirstLaunch"/>, on the map, with the highest completed level and the gems given.</summary>
    public static CupCakeMakerScreen Open(int completedLevel = 11, int gems = 0)
    {
        var screen = new CupCakeMakerScreen();
        screen.store.SetInt(C.levelNumber, completedLevel);
        screen.store.SetInt(C.totalGems, gems);
        screen.Return();
        return screen;
    }

    public static string Dialog(string name) => "Canvas/" + name + "Backdrop/" + name;

    public bool Shown(string path) => Game.Find(path).ActiveInHierarchy;

    public void Leave() => Game.LoadScene(ElsewhereName);

    public void Return() => Game.LoadScene(SceneName);

    /// <summary>Real time passes with no frames: the game is closed, in the background or on another scene.</summary>
    public void Away(TimeSpan time) => Game.WallClock.Advance(time);

    /// <summary>Someone moved the device's clock.</summary>
    public void MoveClock(TimeSpan by) => Game.WallClock.Advance(by);

    /// <summary>Stays on the screen: frames and the wall clock move together, a second at a time.</summary>
    public void Stay(TimeSpan time)
    {
        for (var second = 0; second < (int)time.TotalSeconds; second++)
        {
            Game.WallClock.Advance(TimeSpan.FromSeconds(1));
            Game.Advance(1);
        }
    }

    public void Pause()
    {
        Game.World.Clock.HostPaused = true;
        Game.Frame();
    }

    public void Resume()
    {
        Game.World.Clock.HostPaused = false;
        Game.Frame();
    }

    /// <summary>The screen hides the maker (under a panel it closes, say) or shows it again.</summary>
    public void ShowMaker(bool shown)
    {
        Game.Find(Maker).SetActive(shown);
        Game.Frame();
    }

    /// <summary>The process dies without a word: nothing is saved on the way out. The next launch starts elsewhere.</summary>
    public void Kill()
    {
        Game = NewGame(Now);
        Game.LoadScene(ElsewhereName);
    }

    /// <summary>Taps a part of the maker ("ReadyBatch", "Upgrade", "Timer", "Oven") and lets what it opens settle.</summary>
    public void TapMaker(string part)
    {
        Game.Tap(Maker + "/" + part);
        Settle();
    }

    /// <summary>Taps a part of a dialog; the tap lands at once, nothing settles.</summary>
    public void Tap(string dialog, string part) => Game.Tap(dialog + "/" + part);

    /// <summary>Lets pops, flights and closing dialogs finish (on the screen, so the wall clock moves too).</summary>
    public void Settle() => Stay(TimeSpan.FromSeconds(SettleSeconds));

    private HeadlessGame NewGame(DateTime now) => new(new HeadlessOptions
    {
        Settings = store,
        WallClockStart = now,
        FrameSeconds = FrameSeconds,
        Clips = NamedClips.Treats,
        RegisterScenes = scenes =>
        {
            scenes.Register(new InlineScene(SceneName, Build));
            scenes.Register(new InlineScene(ElsewhereName, scene => scene.Create("Shared").AddComponent<GameEconomy>()));
        },
    });

    private static void Build(Scene scene)
    {
        var shared = scene.Create("Shared");
        shared.AddComponent<GameEconomy>();
        shared.AddComponent<SoundManager>();
        var parts = new LevelParts(scene);
        var canvas = parts.Root("Canvas", Layers.Interface);
        var gems = parts.Label(GemsBarName, canvas, new(1700, 60), 40, Palette.Cream);
        var ui = canvas.AddComponent(new UI { textForGems = [gems] });
        var stocks = parts.Marker("ShopDataStocks", canvas, default);
        shared.AddComponent(new ShopData
        {
            boostersText = [.. Enumerable.Range(0, ShopStock.itemCount).Select(n => parts.Label($"ShopDataStock{n}", stocks, default, 30, Palette.Cream))],
        });
        CupCakeMakerBuilder.Build(parts, canvas, new(960, 560), canvas, ui);
        ShopBuilder.Build(parts, canvas, ui);
    }
}
