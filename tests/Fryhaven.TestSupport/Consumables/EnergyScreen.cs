using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables;
using Fryhaven.Game.Consumables.Energy;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes.Energy;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>
/// A screen with the energy bar, its buy dialog, a gem bar and the shop, made by the game's own builders, and an empty
/// scene to leave it for. The wall clock moves only when a test says: away (the game closed or another scene open),
/// or staying on the screen (frames and the clock together). A killed process is a new game on the same store.
/// </summary>
public sealed class EnergyScreen
{
    public const string SceneName = "Energy Screen";
    public const string ElsewhereName = "Elsewhere";
    public const string GemsBarName = "GemsBar";
    public const double PopSeconds = 0.5;

    /// <summary>Ten frames a second: a stay of hours stays quick, and every one-second step is still its own frame.</summary>
    public const double FrameSeconds = 0.1;

    public static readonly DateTime FirstLaunch = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly MemorySettingsStore store = new();

    private EnergyScreen(IAdvertising? ads)
    {
        Ads = ads;
        Game = NewGame(FirstLaunch);
    }

    public HeadlessGame Game { get; private set; }

    public IAdvertising? Ads { get; }

    public ISettingsStore Store => store;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public EnergyHandler Handler => Game.Get<EnergyHandler>(Bar);

    public int Energy => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    public int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    /// <summary>Whole minutes left until the energy is full, rounded up (0 when full).</summary>
    public int MinutesToFull => (Handler.SecondsToFull + 59) / 60;

    public string TimerText => Game.Text(Bar + "/RefillTimer");

    public string CountText => Game.Text(Bar + "/EnergyCount");

    public string Message => Game.Text(Dialog + "/Body");

    public bool IsDialogOpen => Game.Find(Dialog).ActiveInHierarchy;

    public DateTime Now => Game.WallClock.UtcNow;

    public static string Dialog => "Canvas/" + L.DialogName + "Backdrop/" + L.DialogName;

    private static string Bar => "Canvas/" + L.BarName;

    /// <summary>The game's first launch, at <see cref="FirstLaunch"/>, on the energy screen.</summary>
    public static EnergyScreen Open(IAdvertising? ads = null)
    {
        var screen = new EnergyScreen(ads);
        screen.Return();
        return screen;
    }

    /// <summary>
    /// A player at a given energy whose countdown starts now: first launch, off to play, the rest spent on failed levels,
    /// and back to the screen.
    /// </summary>
    public static EnergyScreen StartingAt(int energy, IAdvertising? ads = null)
    {
        var screen = Open(ads);
        screen.Leave();
        screen.Spend(L.MaxEnergy - energy);
        screen.Return();
        return screen;
    }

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

    /// <summary>Energy spent elsewhere (a failed level, a restart).</summary>
    public void Spend(int units) => Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(units);

    /// <summary>The process dies without a word: nothing is saved on the way out. The next launch starts at the menu.</summary>
    public void Kill()
    {
        Game = NewGame(Now);
        Game.LoadScene(ElsewhereName);
    }

    public void OpenDialog()
    {
        Handler.clickOnBuyEnergyDialogue();
        Game.Advance(1);
    }

    public void Tap(string partOfDialog) => Game.Tap(Dialog + "/" + partOfDialog);

    private HeadlessGame NewGame(DateTime now) => new(new HeadlessOptions
    {
        Settings = store,
        WallClockStart = now,
        FrameSeconds = FrameSeconds,
        Ads = Ads,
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
        EnergyBarBuilder.Build(parts, canvas, new(400, 60), canvas, ui);
        ShopBuilder.Build(parts, canvas, ui);
    }
}
